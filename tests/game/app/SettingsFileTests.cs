namespace Lagoon.Game.Tests.App;

public sealed class SettingsFileTests
{
    [Fact]
    public void The_shipped_game_plays_offline_without_cheats()
    {
        var settings = SettingsFile.Load();

        Assert.False(settings.IsServer || settings.EnableCheat || settings.EnableDebugConsole || settings.DisableTrial);
        Assert.Empty(settings.BackendAddress + settings.TimeAddress);
    }

    [Theory]
    [InlineData("{ \"IsServer\": ", "LineNumber")]
    [InlineData("{ \"IsServer\": tru\n}", "'true'")]
    [InlineData("{ \"IsServr\": false }", "IsServr")]
    [InlineData("{ \"IsServer\": \"no\" }", "IsServer")]
    [InlineData("{ \"BackendAddress\": null }", "BackendAddress")]
    [InlineData("null", "JSON object")]
    public void A_malformed_file_is_named_along_with_its_fault(string text, string fault)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);
        var error = Record.Exception(() => SettingsFile.Load(path));
        File.Delete(path);

        Assert.Contains(path, Assert.IsType<SettingsException>(error).Message);
        Assert.Contains(fault, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData(null, 0, 0, 0)]
    [InlineData("1.2", 1, 2, 0)]
    [InlineData("1.x.3.4", 1, 0, 3, 4)]
    public void Versions_have_at_least_three_numbers(string? text, params int[] numbers) =>
        Assert.Equal(numbers, ApplicationDetails.GetApplicationVersion(text));
}
