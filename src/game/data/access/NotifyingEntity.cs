using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace ZUB.Business;

/// <summary>State that screens watch. It declares no property itself, since an inherited one cannot be subscribed to.</summary>
public abstract class NotifyingEntity : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Stores the value and announces it, unless it is the one already held.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            SetAndAlwaysNotify(ref storage, value, propertyName);
        }
    }

    /// <summary>For properties whose assignment is itself the news, such as a slot refilled with the same rarity.</summary>
    protected void SetAndAlwaysNotify<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        this.RaisePropertyChanged(propertyName, PropertyChanged);
    }
}

public static class PropertyChangedExtensions
{
    public static void RaisePropertyChanged(this INotifyPropertyChanged obj, string propertyName, PropertyChangedEventHandler? handler) =>
        handler?.Invoke(obj, new PropertyChangedEventArgs(propertyName));
}
