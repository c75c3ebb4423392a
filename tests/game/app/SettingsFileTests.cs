/*
 * Checks how SettingsFile.Load reads the settings and refuses bad ones, and how version texts are
 * split. The bad texts go through a temporary file, because the message must name the path as well
 * as the fault. Addresses may use plain http on this computer alone; elsewhere they need https.
 */
namespace Lagoon.Game.Tests.App;

public sealed class SettingsFileTests
{
    [Fact]
    public void The_shipped_game_plays_offline_without_cheats()
    {
        var settings = SettingsFile.Load();

        Assert.False(settings.IsServer || settings.EnableCheat || settings.EnableDebugConsole || settings.DisableTrial);
        // Joining the two addresses lets one check prove that both are empty.
        Assert.Empty(settings.BackendAddress + settings.TimeAddress);
    }

    [Theory]
    [InlineData("{ \"IsServer\": ", "it is not written as JSON on line 1")]
    [InlineData("{\n \"IsServer\": tru\n}", "it is not written as JSON on line 2")]
    [InlineData("{ \"IsServr\": false }", "\"IsServr\" is not a setting of this game")]
    [InlineData("{ \"AndroidInfo\": { \"ProductNme\": \"x\" } }", "\"AndroidInfo.ProductNme\" is not a setting")]
    [InlineData("{ \"IsServer\": \"no\" }", "\"IsServer\" holds \"no\"; it needs true or false")]
    [InlineData("{ \"BackendAddress\": null }", "\"BackendAddress\" is empty (null); it needs a text")]
    [InlineData("{ \"SkinName\": null }", "\"SkinName\" is empty (null); it needs a text")]
    [InlineData("null", "it must hold its settings between { and }")]
    [InlineData("{ \"BackendTimeoutSeconds\": -0.001 }", "\"BackendTimeoutSeconds\" is -0.001; it needs a number of seconds above 0")]
    [InlineData("{ \"BackendTimeoutSeconds\": 1e308 }", "\"BackendTimeoutSeconds\" is 1E+308")]
    [InlineData("{ \"BackendTimeoutSeconds\": 0 }", "\"BackendTimeoutSeconds\" is 0")]
    [InlineData("{ \"BackendAddress\": \"http://lagoon.example.com\" }", "a plain http address")]
    [InlineData("{ \"TimeAddress\": \"http://192.168.1.5/time\" }", "\"TimeAddress\" is \"http://192.168.1.5/time\", a plain http")]
    [InlineData("{ \"BackendAddress\": \"lagoon.example.com\" }", "which is no web address")]
    public void A_malformed_file_is_named_along_with_its_fault_in_plain_words(string text, string fault)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);
        var error = Record.Exception(() => SettingsFile.Load(path));
        // The file is deleted before the assertions, so that a failing one leaves nothing behind;
        // error keeps the message.
        File.Delete(path);

        // IsType takes exactly SettingsException, so a parser's own exception escaping from Load
        // fails here.
        Assert.Contains(path, Assert.IsType<SettingsException>(error).Message);
        Assert.Contains(fault, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.DoesNotContain("Tarlo", error.Message);
    }

    // A local test backend needs no certificate.
    [Fact]
    public void Plain_http_is_taken_for_this_computer_and_https_for_any()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, """
            { "BackendAddress": "http://127.0.0.1:8080/", "TimeAddress": "http://localhost/time", "GetMailAddress": "https://mail.example.com/get" }
            """);
        // Load throws on an address it refuses, so returning at all shows that the localhost and
        // https addresses passed too.
        var settings = SettingsFile.Load(path);
        File.Delete(path);

        Assert.Equal("http://127.0.0.1:8080/", settings.BackendAddress);
    }

    /// <summary>
    /// Missing parts are filled with 0 up to three numbers, so "1.2" gives 1, 2, 0. A part that is
    /// no number becomes 0 in its own place, and a fourth part is kept.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 0)]
    [InlineData("1.2", 1, 2, 0)]
    [InlineData("1.x.3.4", 1, 0, 3, 4)]
    public void Versions_have_at_least_three_numbers(string? text, params int[] numbers) =>
        Assert.Equal(numbers, ApplicationDetails.GetApplicationVersion(text));
}
