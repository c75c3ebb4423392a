namespace Lagoon.Workbench;

// The ways to the player level, talent and pet screens.
public sealed partial class TestGame
{
    /// <summary>Gives the player just the experience that reaches a level.</summary>
    public static UpgradePlayerInfo RaisePlayer(UserService user, int level)
    {
        var steps = user.PlayerLevelDict.Values.Where(row => row.Level > user.UserData.PlayerLevel && row.Level <= level);
        return user.EarnPlayerExp(steps.Sum(row => row.RequireExp) - user.UserData.PlayerExp)!;
    }

    public PlayerLevelRewardPanelView OpenLevelRewards()
    {
        Click("PlayerLevelButton");
        return RunUntil<PlayerLevelRewardPanelView>();
    }

    public TalentPanelView OpenTalents()
    {
        OpenEquipment();
        Click("TalentsTab");
        return RunUntil<TalentPanelView>();
    }

    public PetPanelView OpenPets()
    {
        OpenEquipment();
        Click("PetsTab");
        return RunUntilPetSettles();
    }

    /// <summary>Plays until the pet screen has finished its entrance and takes input again.</summary>
    public PetPanelView RunUntilPetSettles()
    {
        RunUntil(() => Find<PetPanelView>() is { PetInfoContainer.IsActive: true } && CanClick("ClosePetInfoButton"));
        return Views.PetPanelView;
    }
}
