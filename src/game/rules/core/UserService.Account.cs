/*
 * Holds one cached UserData and one UserTrackEventData, each read from its table on first access
 * and created with starting values when the table is empty. Methods change the cached object first
 * and then hand it to its Dao, so readers see a change at once. Loading UserData also settles the
 * current map and the player level before the first caller gets the record.
 */
namespace ZUB.Services;

// The two single-row records of the player, the first launch and the sign-out.
public sealed partial class UserService
{
    const int FirstMapId = 1;

    /// <summary>
    /// Assigned inside LoadUserData before loading ends, so code called from there can read
    /// UserData without starting a second load.
    /// </summary>
    UserData? _userData;

    [Preload]
    public UserData UserData => _userData ?? LoadUserData();

    [Preload]
    public UserTrackEventData UserTrackEventData =>
        field ??= UserTrackEventDataDao.GetAll().FirstOrDefault() ?? CreateUserTrackEventData();

    public int SessionCount => UserTrackEventData.SessionCount;

    public long UserCoin => UserData.UserCoin;

    public int UserGem => UserData.UserGem;

    /// <returns>Whether this call initialised the player.</returns>
    public bool CheckFirstLaunch(DateTime now)
    {
        // The saved flag makes this a one-time step: later calls return false and leave the times
        // and volumes alone.
        if (UserData.Inited)
        {
            return false;
        }

        UserData.LaunchTime = now;
        // With both times equal, a catch-up counted from this sign-out starts at zero elapsed
        // seconds.
        UserData.SignOutTime = now;
        UserData.Inited = true;
        Preferences.SetFloat("music_volume", 1);
        Preferences.SetFloat("sound_volume", 1);
        Preferences.Save();
        UserDataDao.Save(UserData);
        return true;
    }

    public void UpdateSignOutTime(DateTime signOutTime)
    {
        UserData.SignOutTime = signOutTime;
        UserData.GameTime = GameTime.CurrentGameTime;
        UserDataDao.Save(UserData);
    }

    public void UpdateGuestName(string name, int displayId)
    {
        UserData.PlayerName = name;
        UserData.PlayerDisplayId = displayId;
        UserDataDao.Save(UserData);
    }

    UserData LoadUserData()
    {
        _userData = UserDataDao.GetAll().FirstOrDefault() ?? CreateUserData();
        // A record without a map gets the first one, saved before the lookup below uses the id.
        if (_userData.CurrentMapId == 0)
        {
            _userData.CurrentMapId = FirstMapId;
            UserDataDao.Save(_userData);
        }

        _userData.CurrentMap = GetMap(_userData.CurrentMapId);
        UpdatePlayerLevel();
        return _userData;
    }

    /// <summary>
    /// Runs while _userData is still null, so nothing called from here may read UserData: that
    /// would start the load again.
    /// </summary>
    UserData CreateUserData()
    {
        var userData = new UserData
        {
            PlayerName = "Player 1",
            PlayerDisplayId = 1,
            PlayerId = "",
            ServerLastestUpdateKey = "",
            PlayerLevel = 1,
            UserCoin = GetWholeConfig(GeneralConfigKey.InitialCoin),
            UserGem = GetWholeConfig(GeneralConfigKey.InitialGem),
            UserEnergy = GetWholeConfig(GeneralConfigKey.InitialEnergy),
            NextEnergyRemainTime = GetWholeConfig(GeneralConfigKey.EnergyRechargeTime),
            LaunchEnergy = 1,
            CurrentMapId = FirstMapId,
            QuestExpSlotRewardQueueIndex = 1,
            QuestExpRewardRemainShootCount = GetQuestExpSlotRewardQueue(1)?.RequireShootCount ?? 0,
            DailyDealIndex = 1,
            DailySpinEnergy = GetWholeConfig(GeneralConfigKey.DailySpinCount),
            DailySpinForceIndex = 1,
            DailySpinJackpotIndex = 1,
            DailySpinBonusRewardIndex = 1,
        };
        UserDataDao.Create(userData);
        return userData;
    }

    static UserTrackEventData CreateUserTrackEventData()
    {
        // The first session is counted here; ResumeUpdateGameTime adds the later ones.
        var trackEventData = new UserTrackEventData { SessionCount = 1 };
        UserTrackEventDataDao.Create(trackEventData);
        return trackEventData;
    }
}
