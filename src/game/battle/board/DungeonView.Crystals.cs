/*
 * Runs the crystal puzzle of a stage. CheckSpawnCrystalGroup places the crystals and their chest
 * and starts the stage routines that move them and, for the Rotate type, pass the opening on. Each
 * newly lit crystal leads to CheckUpdateCrystalProgress, which updates the chest and sets the
 * unlocked flag once all are lit. Order and Rotate share _activeCrystalIndex, which names the one
 * crystal without a shield.
 */
namespace ZUB.Views;

// The crystal puzzle: three crystals to light, which unlock a chest.
public partial class DungeonView
{
    readonly List<DungeonCrystalView> _crystalViewList = [];

    DungeonCrystalGroup _crystalGroup = new();
    CrystalChestView? _crystalChestView;
    bool _isCrystalUnlocked;
    int _activeCrystalIndex;

    public bool IsCrystalUnlocked() => _isCrystalUnlocked;

    /// <summary>A crystal has just lit. True when it was the last one.</summary>
    public bool CheckUpdateCrystalProgress()
    {
        if (_crystalGroup.CrystalType == CrystalType.Order)
        {
            // Opens the next crystal in list order. After the last of three the index is 3, which
            // matches none, so all are shielded.
            _activeCrystalIndex++;
            UpdateCrystalViewList();
        }

        var litCount = _crystalViewList.Count(crystal => crystal.IsCrystalOn());
        _crystalChestView?.PlayUnlockAnimation(litCount);
        if (litCount < _crystalViewList.Count)
        {
            return false;
        }

        _isCrystalUnlocked = true;
        _crystalViewList.ForEach(crystal => crystal.StopResetCrystalTimer());
        return true;
    }

    void CheckSpawnCrystalGroup(DungeonCrystalGroup group)
    {
        // Cleared before the early return, so a stage without crystals does not keep the previous
        // stage's unlocked state.
        _isCrystalUnlocked = false;
        if (group.CrystalConfigList.Count == 0)
        {
            return;
        }

        _crystalGroup = group;
        foreach (var entry in group.CrystalConfigList)
        {
            // A crystal starts on the first point of its path, so each path needs at least one
            // point.
            var crystal = this.SpawnOnStage<DungeonCrystalView>(BoardObjects.Crystal, entry.CrystalPath[0]);
            crystal.Init(group.CrystalType, entry.CrystalPath, entry.LoopPath, group.TimedCountdownTime);
            // Crystals are only added here, so the list must be empty beforehand; leftovers would
            // count towards the number to light.
            _crystalViewList.Add(crystal);
        }
        _crystalChestView = this.SpawnOnStage<CrystalChestView>(group.CrystalChestTemplate, group.CrystalChestSpot);
        _crystalChestView.Init();

        if (group.CrystalType is CrystalType.Order or CrystalType.Rotate)
        {
            _activeCrystalIndex = 0;
            UpdateCrystalViewList();
        }
        if (group.CrystalType == CrystalType.Rotate)
        {
            StartStageRoutine(CrystalRotateSequence());
        }
        StartStageRoutine(CrystalMoveSequence());
    }

    void UpdateCrystalViewList()
    {
        for (var i = 0; i < _crystalViewList.Count; i++)
        {
            _crystalViewList[i].UpdateShieldAnimator(show: i != _activeCrystalIndex);
        }
    }

    IEnumerator<Wait> CrystalMoveSequence()
    {
        // Has no end of its own and keeps moving the crystals after the unlock, until the routine
        // is stopped. The wait includes the travel time, so crystals rest for CrystalWaitTime
        // between moves.
        while (true)
        {
            _crystalViewList.ForEach(crystal => crystal.MoveToNextPoint(_crystalGroup.CrystalTravelTime));
            yield return Wait.Seconds(_crystalGroup.CrystalTravelTime + _crystalGroup.CrystalWaitTime);
        }
    }

    IEnumerator<Wait> CrystalRotateSequence()
    {
        while (!_isCrystalUnlocked)
        {
            yield return Wait.Seconds(_crystalGroup.RotateCountdownTime);
            // Looks for the next unlit crystal, wrapping round. With three crystals, index 2
            // active and 0 lit, step 1 gives 0 and is passed over, and step 2 gives 1. The last
            // step returns to the current crystal, so a sole unlit one stays open.
            for (var step = 1; step <= _crystalViewList.Count; step++)
            {
                var index = (_activeCrystalIndex + step) % _crystalViewList.Count;
                if (!_crystalViewList[index].IsCrystalOn())
                {
                    _activeCrystalIndex = index;
                    UpdateCrystalViewList();
                    break;
                }
            }
        }
    }
}
