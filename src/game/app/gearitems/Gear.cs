using System.ComponentModel;

namespace ZUB.Views;

/// <summary>A flipper or a rune of the player's, as the screens that serve both see it. Two of the same item are equal.</summary>
public abstract record Gear(UserService Rules)
{
    /// <summary>"Flipper" or "Rune", as messages name the kind.</summary>
    public abstract string Noun { get; }

    public abstract INotifyPropertyChanged Entity { get; }

    public abstract int Id { get; }

    public abstract string Name { get; }

    public abstract int Rarity { get; }

    public abstract int Level { get; }

    public abstract int Exp { get; }

    public abstract bool IsNew { get; }

    public abstract bool IsLocked { get; }

    public abstract bool IsEquipped { get; }

    public bool IsAtTopLevel => RequireExp(Level + 1) is null;

    /// <summary>The experience that it gives when it is fed to another.</summary>
    public abstract int FodderExp { get; }

    /// <summary>The price of each item that is fed to it for experience.</summary>
    public abstract int UpgradeCoin { get; }

    public abstract int SellCoin { get; }

    public abstract GearStat MainStat { get; }

    public abstract IReadOnlyList<GearStat> OtherStats { get; }

    /// <summary>All that the player owns of the same kind, itself included.</summary>
    public abstract IEnumerable<Gear> Collection { get; }

    /// <summary>The experience between the level below and this one; null beyond the top level.</summary>
    public abstract int? RequireExp(int level);

    /// <summary>The level that so much fodder experience would reach, and what the main stat would gain by it.</summary>
    public abstract (int Level, string Gain) Preview(int exp);

    public abstract void MarkSeen();

    public abstract void ToggleLock();

    public abstract void Sell();

    public abstract void ShowTooltip(GameOverlayView overlay, Vector2 position);

    public IDisposable WatchLock(Action onChanged) => Watch(onChanged, nameof(IsLocked));

    /// <summary>Calls back at every change of what a card shows.</summary>
    public IDisposable WatchCard(Action onChanged) =>
        Watch(onChanged, nameof(Level), nameof(UserFlipper.Rank), nameof(IsNew), nameof(IsLocked));

    /// <summary>Draws frame, picture, stars, level and corner.</summary>
    /// <param name="statSprites">How the names of the sprites begin that mark a rune's main stat.</param>
    public virtual void Draw(ItemCard card, string statSprites = GearStat.Icons)
    {
        card.Frame.Sprite = Sprites.Find($"rarity_{Rarity}_bg");
        card.Stars.Show(Rarity);
        card.LevelText.Text = $"Lv {Level}";
    }

    DisposeAction<INotifyPropertyChanged> Watch(Action onChanged, params string[] properties)
    {
        PropertyChangedEventHandler handler = (_, change) =>
        {
            if (Array.IndexOf(properties, change.PropertyName) >= 0)
            {
                onChanged();
            }
        };
        Entity.PropertyChanged += handler;
        return new(Entity, entity => entity.PropertyChanged -= handler);
    }
}
