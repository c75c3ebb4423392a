/*
 * Lists the talents on a scrolling screen with tabs to the equipment and pets. The first Init
 * makes a row for each talent, in the talents' own order, and the rows are kept; later calls only
 * have them watch and redraw again. Build sets ElementGrid, which CreateElementView needs as the
 * parent of its rows.
 */
namespace ZUB.Views;

/// <summary>The talents: lasting perks that are learnt, level by level, for gems.</summary>
public sealed class TalentPanelView : BaseStopTimePanelView
{
    readonly List<TalentElementView> _elementList = [];

    public SceneObject ElementGrid { get; private set; } = null!;

    public void Init()
    {
        Show();
        this.ShowCurrencyBar();
        // Rows are made just once, so a talent added to the list after that would get none.
        if (_elementList.Count == 0)
        {
            _elementList.AddRange(UserService.UserTalentList.OrderBy(talent => talent.Talent.Order).Select(CreateElementView));
        }
        else
        {
            _elementList.ForEach(row => row.Resubscribe());
        }
    }

    public TalentElementView CreateElementView(UserTalent userTalent) =>
        TalentElementView.Template.Instantiate<TalentElementView>(ElementGrid).Also(row => row.Init(userTalent));

    public override void Close()
    {
        this.HideCurrencyBar();
        base.Close();
    }

    public void OnEquipmentButtonClick()
    {
        // Calls base.Close, not Close, so that the currency bar stays up during the move to the
        // next screen; OnPetButtonClick does the same.
        base.Close();
        ViewManager.EquipmentPanelView.Init();
    }

    public void OnPetButtonClick()
    {
        base.Close();
        this.OpenPets();
    }

    [InScene(SceneName.Map, Depth.Panels, order: 10)]
    internal static TalentPanelView Build() => ScreenTabs.Screen<TalentPanelView>(
        "Talents",
        view => [(ScreenTab.Equipment, view.OnEquipmentButtonClick), (ScreenTab.Talents, null), (ScreenTab.Pets, view.OnPetButtonClick)],
        view => [Kit.ScrollList(Kit.ScreenInnerWidth, ScreenTabs.InnerHeight).Also(scroll => view.ElementGrid = scroll.Content)]);
}
