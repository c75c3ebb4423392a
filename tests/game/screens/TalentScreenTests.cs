/*
 * Checks the two texts, the button and the maximum mark of a talent row. A table of cases is
 * written one after another into the talents behind the open screen, and the row is read straight
 * after each change. The description holds the whole text, while the overlay repeats it with
 * everything but the gain made transparent.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

public sealed class TalentScreenTests
{
    [Fact]
    public void A_row_tells_the_value_and_the_gain_and_its_overlay_shows_only_the_gain()
    {
        using var game = TestGame.OnMap(1);
        game.OpenTalents();
        (int Talent, float? Current, float? Next, string Ending, string Gain, string? Button)[] cases =
        [
            (TalentId.FrenzyCoinBuff, null, 0.2f, "+20%", "", "UNLOCK"),
            (TalentId.FrenzyCoinBuff, 0.1f, 0.15f, "+10% (+5%)", "(+5%)", "LEVEL UP"),
            (TalentId.FrenzyCoinBuff, 0.15f, null, "+15%", "", null),
            (TalentId.EnergyAdd, 5, 12.5f, "+5 (+7.5)", " (+7.5)", "LEVEL UP"),
        ];
        // No current level means the talent is still locked, and no next level means it is at its
        // maximum.
        foreach (var (talent, current, next, ending, gain, button) in cases)
        {
            var row = game.FindAll<TalentElementView>().Single(row => row.UserTalent.TalentId == talent);
            row.UserTalent.CurrentTalentLevel = Level(current);
            row.UserTalent.NextTalentLevel = Level(next);

            // Cutting at the transparent colour tag and its end leaves visible pieces at even
            // places and hidden ones at odd places.
            var spans = row.TalentUpgradeDescriptionText.Text.Split(["<color=#00000000>", "</color>"], StringSplitOptions.None);
            Assert.EndsWith(ending, row.TalentDescriptionText.Text);
            Assert.Equal(gain, string.Concat(spans.Where((_, index) => index % 2 == 0)));
            // Put together, the pieces must equal the description, or the gain would not lie over
            // the same words.
            Assert.Equal(gain == "" ? "" : row.TalentDescriptionText.Text, string.Concat(spans));
            Assert.Equal(button, row.UpgradeButton.Object.IsActive ? row.UpgradeTopText.Text : null);
            Assert.Equal(button is null, row.MaxContainer.IsActive);
        }

        static TalentLevel? Level(float? amount) => amount is { } value ? new() { Amount = value } : null;
    }
}
