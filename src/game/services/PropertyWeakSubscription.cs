/*
 * Turns the general PropertyChanged event into a callback for one property. Subscribe takes the
 * property's name from the selector expression, which is never run, and attaches a handler that
 * compares names; disposing the returned handle detaches it.
 */
using System.ComponentModel;
using System.Linq.Expressions;
using System.Reflection;

namespace Tarlo;

/// <summary>
/// Watches one property of an entity: <c>data.Subscribe(() => data.UserCoin, Redraw)</c>.
/// The source keeps the callback alive until the returned handle is disposed.
/// </summary>
public static class PropertyWeakSubscription
{
    public static IDisposable Subscribe<T>(this INotifyPropertyChanged source, Expression<Func<T>> propertySelector, Action onChanged)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(propertySelector);
        ArgumentNullException.ThrowIfNull(onChanged);

        var subscribedPropertyName = GetPropertyName(source, propertySelector);
        PropertyChangedEventHandler handler = (_, change) =>
        {
            // The name must match exactly, so an event with a null or empty name does not call
            // back.
            if (change.PropertyName == subscribedPropertyName)
            {
                onChanged();
            }
        };
        source.PropertyChanged += handler;
        // Removal needs the very delegate that was added, hence the captured handler. A second
        // Dispose finds nothing to remove and does no harm.
        return new DisposeAction<INotifyPropertyChanged>(source, watched => watched.PropertyChanged -= handler);
    }

    /// <summary>
    /// A null callback is passed on as null so that it is refused at once; wrapped in a lambda, it
    /// would fail only at the first change.
    /// </summary>
    public static IDisposable Subscribe<T, TParam>(
        this INotifyPropertyChanged source, Expression<Func<T>> propertySelector, Action<TParam> onChanged, TParam param) =>
        Subscribe(source, propertySelector, onChanged is null ? null! : () => onChanged(param));

    internal static string GetPropertyName<T>(INotifyPropertyChanged source, Expression<Func<T>> propertySelector)
    {
        if (propertySelector.Body is not MemberExpression access)
        {
            throw new ArgumentException("must be a member accessor", nameof(propertySelector));
        }
        // The property must be declared by the source's exact run-time type, so one inherited from
        // a base class is refused.
        if (access.Member is not PropertyInfo property || property.DeclaringType != source.GetType())
        {
            throw new ArgumentException("must yield a single property on the given object", nameof(propertySelector));
        }
        return property.Name;
    }
}
