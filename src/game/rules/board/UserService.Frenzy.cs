/*
 * Marks the start and end of a frenzy round in UserRuntime; finishing leaves the started flag set,
 * so both stay true until InitFrenzyMode clears them, which has to happen before another round.
 */
namespace ZUB.Services;

// Frenzy mode, the bonus round that a slot can start.
public sealed partial class UserService
{
    [Preload]
    public List<FrenzySlotCoinConfig> FrenzySlotCoinConfigList => field ??= [.. FrenzySlotCoinConfigDao.GetAll()];

    public List<FrenzySlotCoinConfig> GetFrenzySlotCoinConfigList(int mapId) => FrenzySlotCoinConfigList.FindAll(row => row.MapId == mapId);

    public void InitFrenzyMode()
    {
        UserRuntime.FrenzyStarted = false;
        UserRuntime.FrenzyFinished = false;
    }

    public void StartFrenzyMode() => UserRuntime.FrenzyStarted = true;

    public void FinishFrenzyMode() => UserRuntime.FrenzyFinished = true;
}
