namespace ZUB.Views;

/// <summary>A top-level screen that lists all of the player's flippers or runes, rarest first.</summary>
public abstract class InventoryPanelView : BaseStopTimePanelView
{
    public GearGrid ElementGrid { get; protected set; } = null!;

    protected abstract IEnumerable<Gear> Owned { get; }

    public void Init()
    {
        Show();
        this.ShowCurrencyBar();
        ElementGrid.Rewind();
        Refresh();
    }

    public override void Close()
    {
        this.HideCurrencyBar();
        Leave();
    }

    public void OnPetButtonClick()
    {
        Leave();
        this.OpenPets();
    }

    protected void Refresh() => ElementGrid.Show(Owned.RarestFirst());

    /// <summary>Closes, but leaves the currency bar to the screen of another tab.</summary>
    protected virtual void Leave() => base.Close();
}
