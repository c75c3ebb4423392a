/*
 * Tracks how far the player is in each tutorial step and saves each change of state.
 * InitUserTutorial comes first: it creates missing records and links the rows that hold each
 * step's prerequisite. After that CheckStartTutorial and CheckFinishTutorial move a step on, and
 * the Is methods answer questions about it. State changes go through SetState, which also writes
 * the record.
 */
namespace ZUB.Services;

// The state of each tutorial step: none, started or finished.
public sealed partial class UserService
{
    /// <summary>
    /// Held while a step is tested and changed, so that two threads cannot both start the same step
    /// or both record its finish.
    /// </summary>
    readonly Lock _tutorialLock = new();

    [Preload]
    public Dictionary<int, Tutorial> TutorialDict => field ??= TutorialDao.GetAll().ToDictionary(row => row.TutorialId);

    [Preload]
    public Dictionary<int, UserTutorial> UserTutorialDict => field ??= UserTutorialDao.GetAll().ToDictionary(row => row.TutorialId);

    public Tutorial? GetTutorial(int tutorialId) => TutorialDict.GetValueOrDefault(tutorialId);

    public UserTutorial? GetUserTutorial(int tutorialId) => UserTutorialDict.GetValueOrDefault(tutorialId);

    public void InitUserTutorial()
    {
        foreach (var tutorial in TutorialDict.Values)
        {
            if (GetUserTutorial(tutorial.TutorialId) is not { } step)
            {
                step = new UserTutorial { TutorialId = tutorial.TutorialId, ActionType = TutorialActionType.None };
                UserTutorialDao.Create(step);
                UserTutorialDict.Add(tutorial.TutorialId, step);
            }

            step.Tutorial = tutorial;
        }

        // A player who left in the middle of the first dungeon meets it again from its first word.
        if (!IsInState(TutorialId.DungeonStartDialog, TutorialActionType.None) && !IsTutorialFinished(TutorialId.DungeonRetryDialog))
        {
            ResetTutorial(TutorialId.DungeonStartDialog);
            ResetTutorial(TutorialId.DungeonFlipperHint);
            ResetTutorial(TutorialId.DungeonRetryDialog);
        }
    }

    public bool IsTutorialStarted(int tutorialId) => IsInState(tutorialId, TutorialActionType.Started);

    /// <summary>Neither started nor finished.</summary>
    public bool IsTutorialAhead(int tutorialId) => !IsTutorialStarted(tutorialId) && !IsTutorialFinished(tutorialId);

    public bool IsTutorialFinished(int tutorialId) => IsInState(tutorialId, TutorialActionType.Finished);

    public bool IsInitTutorialFinished() => IsTutorialFinished(TutorialId.IntroDialog);

    /// <summary>
    /// Also true when there are no steps, and HasTutorialActivated is then false.
    /// </summary>
    public bool IsAllTutorialFinished() => UserTutorialDict.Keys.All(IsTutorialFinished);

    public bool HasTutorialActivated() => !IsAllTutorialFinished();

    /// <returns>Whether the step was started. A forced start also restarts one that is running or finished.</returns>
    public bool CheckStartTutorial(int tutorialId, bool forced = false)
    {
        lock (_tutorialLock)
        {
            // A step that is already running is not due, so a second call returns false. Forcing
            // skips the prerequisite as well as the state, but an unknown id still fails.
            if (GetUserTutorial(tutorialId) is not { } step || !(forced || IsDue(step)))
            {
                return false;
            }

            SetState(step, TutorialActionType.Started);
            return true;
        }
    }

    public void CheckFinishTutorial(int tutorialId)
    {
        lock (_tutorialLock)
        {
            // A step need not have been started to be finished; one already finished is left
            // alone, without a second save.
            if (GetUserTutorial(tutorialId) is not { ActionType: not TutorialActionType.Finished } step)
            {
                return;
            }

            if (!step.Recorded)
            {
                SendTrackEvent(TrackEventName.FunnelTutorial, (TrackParam.TutorialId, tutorialId));
                // ResetTutorial does not clear this flag, so a step that is played again is not
                // reported twice. It is set before SetState, whose save writes it together with
                // the new state.
                step.Recorded = true;
            }

            SetState(step, TutorialActionType.Finished);
        }
    }

    public void ResetTutorial(int tutorialId)
    {
        if (GetUserTutorial(tutorialId) is { } step)
        {
            SetState(step, TutorialActionType.None);
        }
    }

    /// <summary>The opening cannot be skipped on its own; see <see cref="SkipAllTutorial"/>.</summary>
    public void SkipInitTutorial()
    {
    }

    public void SkipAllTutorial()
    {
        // Goes straight to SetState, so skipped steps are neither reported nor marked as recorded,
        // and prerequisites play no part.
        foreach (var step in UserTutorialDict.Values)
        {
            SetState(step, TutorialActionType.Finished);
        }
    }

    /// <summary>
    /// An unknown id has no state and so matches none of them: it counts as neither started nor
    /// finished.
    /// </summary>
    bool IsInState(int tutorialId, string state) => GetUserTutorial(tutorialId)?.ActionType == state;

    /// <summary>
    /// A required id of 0 means no prerequisite. With a required id of 3, step 3 must be finished;
    /// having started it is not enough. A step without a linked row is not due.
    /// </summary>
    bool IsDue(UserTutorial step) => step is { ActionType: TutorialActionType.None, Tutorial.RequireTutorialId: var required }
        && (required == 0 || IsTutorialFinished(required));

    static void SetState(UserTutorial step, string state)
    {
        step.ActionType = state;
        UserTutorialDao.Save(step);
    }
}
