namespace ZUB.Views;

/// <summary>A top-level screen that lists all of the player's flippers or runes, rarest first.</summary>
public abstract class InventoryPanelView : BaseStopTimePanelView
{
    const float CountHeight = 26;

    public GearGrid ElementGrid { get; private set; } = null!;

    protected abstract IEnumerable<Gear> Owned { get; }

    Label CountText { get; } = Kit.Text("", 24).Sized(Kit.ScreenInnerWidth, CountHeight);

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

    protected void Refresh()
    {
        ElementGrid.Show(Owned.RarestFirst());
        CountText.Text = $"Owned: {ElementGrid.Items.Count}";
    }

    protected SceneObject[] BuildContent<TCard>(string emptyIcon, string emptyText, string fewText) where TCard : InventoryElementView, new() =>
        [CountText, ElementGrid = GearGrid.Build<TCard>(ScreenTabs.InnerHeight - CountHeight - 16, emptyIcon, emptyText, fewText: fewText)];

    /// <summary>Closes, but leaves the currency bar to the screen of another tab.</summary>
    protected virtual void Leave() => base.Close();
}
