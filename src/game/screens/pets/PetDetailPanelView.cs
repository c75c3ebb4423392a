/*
 * Fills a popup with one pet's animation, name and two skills. Build creates the window and stores
 * its parts in the properties, and Init, which relies on them, opens the panel and writes the
 * pet's data into them.
 */
namespace ZUB.Views;

/// <summary>Introduces a pet and its skills, whether the player owns it or not.</summary>
public sealed class PetDetailPanelView : BasePanelView
{
    public PetAnimator PetAnimator { get; private set; } = null!;

    public Label PetNameText { get; private set; } = null!;

    public PetSkillBox ActiveSkill { get; private set; } = null!;

    public PetSkillBox PassiveSkill { get; private set; } = null!;

    public SceneObject NoPassiveSkillContainer { get; private set; } = null!;

    public void Init(Pet pet)
    {
        Show();
        PetAnimator.Init(pet.PetId);
        PetNameText.Text = UserService.GetOtherText(OtherTextType.PetName, pet.PetId);
        ActiveSkill.Show(pet.ActiveSkillId);
        PassiveSkill.Show(pet.PassiveSkillId);
        // Tests the opposite of PetSkillBox.Show, so one of the two is visible: id 0 hides the box
        // and shows this note, id 3 does the reverse.
        NoPassiveSkillContainer.SetActive(pet.PassiveSkillId <= 0);
        // Looked up by id for the description texts; the lookup is expected to find a record
        // whatever the pet's level.
        var userPet = UserService.GetUserPet(pet.PetId)!;
        ViewManager.UpdatePetSkillDescriptionText(userPet, ActiveSkill.DescriptionText, PassiveSkill.DescriptionText);
    }

    [InScene(SceneName.Main, Depth.Offers, order: 90)]
    internal static PetDetailPanelView Build() => Kit.Popup<PetDetailPanelView>("", tone: Tone.Green, content: (view, window) =>
    {
        // The window's own title label doubles as the name label, so Init writes the pet's name
        // into the popup's heading.
        view.PetNameText = window.Title;
        return
        [
            Kit.Picture("clearing_portrait").Holding(view.PetAnimator = Animators.InUI<PetAnimator>("Pet/pet_1", PetAnimationType.Idle).At(0, -96)),
            view.ActiveSkill = PetSkillBox.Create("ACTIVE", Tone.Red, Kit.PopupInnerWidth, Kit.Sheet(0, 0).Stretched()),
            view.PassiveSkill = PetSkillBox.Create("PASSIVE", Tone.Blue, Kit.PopupInnerWidth, Kit.Sheet(0, 0).Stretched()),
            view.NoPassiveSkillContainer = Kit.Inset(Kit.PopupInnerWidth, 72).Holding(Kit.Text("No passive skill")),
        ];
    });
}
