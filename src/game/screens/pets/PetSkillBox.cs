namespace ZUB.Views;

/// <summary>A pet's skill: icon, name and description. What a screen lays behind them goes into the box first.</summary>
public sealed class PetSkillBox : BaseUIView
{
    const float TextX = 104;

    public Image Icon { get; private set; } = null!;

    public Label NameText { get; private set; } = null!;

    public Label DescriptionText { get; private set; } = null!;

    public static PetSkillBox Create(string kind, Tone tone, float width, params SceneObject[] backing) =>
        Kit.Cell<PetSkillBox>(width, 104, box =>
        [
            .. backing,
            box.Icon = Kit.Icon(null, 80).Pinned(Align.Left, 54, 2),
            Kit.Row(box.NameText = Kit.Strong("", 28).Within(210), Kit.Tag(kind, tone)).At(Align.Left, TextX, 22),
            box.DescriptionText = Kit.Text("", 24).Within(width - TextX - 16).At(Align.Left, TextX, -17),
        ]);

    /// <summary>Dark on paper; gold and outlined on the night plate that covers a skill while its pet is full.</summary>
    public void ShowOnPlate(bool onPlate)
    {
        if (onPlate)
        {
            NameText.Tinted(Palette.Gold).Outlined(Palette.Ink);
        }
        else
        {
            NameText.Tinted(Palette.Ink);
            NameText.Outline.Size = NameText.Shadow.Size = 0;
        }
    }

    /// <summary>Shows a skill's icon and name, or hides the box where the pet has no such skill.</summary>
    public void Show(int skillId)
    {
        Object.SetActive(skillId > 0);
        if (skillId > 0)
        {
            Icon.Sprite = ViewManager.IconAtlas.GetSprite($"icon_pet_skill_{skillId}");
            Icon.SetNativeSize();
            NameText.Text = UserService.GetOtherText(OtherTextType.SkillName, skillId);
        }
    }
}
