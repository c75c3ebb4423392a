/*
 * Checks property subscriptions on UserData and the refusal of changes by ReadOnlyDictionary.
 * Subscribe takes a selector expression, which must name a property of the very object subscribed
 * to, and a callback that runs when that property changes.
 */
namespace Lagoon.Game.Tests.App;

public sealed class SubscriptionTests
{
    readonly UserData _player = new();

    [Fact]
    public void A_subscription_hears_only_its_property_until_it_is_disposed()
    {
        List<string> calls = [];
        var first = _player.Subscribe(() => _player.UserEnergy, () => calls.Add("first"));
        using var second = _player.Subscribe(() => _player.UserEnergy, calls.Add, "second");

        _player.UserCoin++;
        _player.UserEnergy++;
        first.Dispose();
        // Disposing a second time must do nothing, and must leave the other subscription alone.
        first.Dispose();
        _player.UserEnergy++;

        // The coin change reaches nobody. The first energy change calls both subscribers, and the
        // one after the disposal calls "second" alone.
        Assert.Equal(["first", "second", "second"], calls);
    }

    [Fact]
    public void A_selector_that_could_never_fire_is_refused()
    {
        var pet = new UserPet();

        Assert.StartsWith(
            "must be a member", Assert.Throws<ArgumentException>(() => _player.Subscribe(() => pet.Level + 1, () => { })).Message);
        // pet.Level is a plain member, unlike the sum above, but it belongs to another object, so
        // a change to _player could never raise it.
        Assert.StartsWith("must yield", Assert.Throws<ArgumentException>(() => _player.Subscribe(() => pet.Level, () => { })).Message);
        Assert.Throws<ArgumentNullException>("onChanged", () => _player.Subscribe(() => _player.UserGem, null!, "parameter"));
    }

    [Fact]
    public void A_read_only_dictionary_shows_changes_and_makes_none()
    {
        Dictionary<int, int> wrapped = [];
        IDictionary<int, int> view = new ReadOnlyDictionary<int, int>(wrapped);
        wrapped[1] = 2;

        Action[] changes = [() => view[1] = 3, () => view.Add(2, 2), () => view.Remove(1), view.Clear];
        Assert.All(changes, change => Assert.Throws<NotSupportedException>(change));
        // The view reads through to the wrapped dictionary, so it shows the 2 set after it was
        // made, and none of the refused changes got in.
        Assert.Equal(2, view[1]);
    }
}
