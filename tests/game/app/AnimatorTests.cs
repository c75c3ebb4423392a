/*
 * Drives a transition animator on a staged test game and checks its clips, callbacks, fades and
 * data swaps. Callbacks write into one shared list, so its contents prove both how often they ran
 * and in which order. The animator starts unbound: a test must call Init, or a method that binds
 * on its own such as FlipAnimation, before fades and alpha take effect.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class AnimatorTests : IDisposable
{
    const string Glow = "Effects/glow";

    readonly TestGame _game = new();
    readonly TransitionAnimator _animator = Animators.OnBoard<TransitionAnimator>(Glow, order: 7);
    readonly List<string?> _calls = [];

    public AnimatorTests() => _game.Stage(_animator);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Callbacks_belong_to_the_animator_and_outlast_their_clip()
    {
        _animator.Init();
        // A second Init must double nothing: the list below has one start and one completion for
        // each clip.
        _animator.Init();
        _animator.PlayAnimation("TransitionIn", false, () => _calls.Add("complete"), () => _calls.Add(_animator.CurrentAnimation));
        // No callbacks are passed here, so the later two entries come from those given to
        // PlayAnimation.
        _animator.AppendAnimation("TransitionOut", false);
        _game.Run(2);
        Assert.Equal(["TransitionIn", "complete", "TransitionOut", "complete"], _calls);
    }

    [Fact]
    public void The_callback_of_a_loop_waits_for_its_end_and_not_for_a_lap()
    {
        // Given as a list, even a single clip does not loop, whatever the flag says.
        _animator.PlayAnimation(["TransitionIn"], true);
        Assert.False(_animator.AnimationState!.Loops);
        _animator.StopAnimation();

        _animator.PlayAnimation("Loop", true, () => _calls.Add("end"));
        // Loop is 3 seconds long, so two laps end within these 7 without a call.
        _game.Run(7);
        Assert.Empty(_calls);
        _animator.StopAnimation();
        Assert.Equal(["end"], _calls);
    }

    [Fact]
    public void Nothing_is_touched_before_the_skeleton_is_bound()
    {
        _animator.SetAlpha(0);
        // The fade is dropped together with its callback, which does not run later either.
        _animator.DoFade(0, 0.1f, () => _calls.Add("faded"));
        _game.Run(0.2);
        Assert.Equal((0, 0, 1), (_animator.GetAnimationLength("Loop"), _animator.GetSortingOrder(), _animator.Skeleton.Opacity));
        Assert.Empty(_calls);

        // Flipping binds the skeleton. With the time scale at 0 the second fade must still finish,
        // so fades do not follow game time.
        _animator.FlipAnimation(true);
        Time.Scale = 0;
        _animator.DoFade(0, 0.1f, () => _calls.Add("faded"));
        _game.Run(0.2);
        Assert.Equal((3, 7, 0), (_animator.GetAnimationLength("Loop"), _animator.GetSortingOrder(), _animator.Skeleton.Opacity));
        Assert.Equal(["faded"], _calls);
    }

    [Fact]
    public void Overlapping_fades_both_call_back_and_a_fade_after_they_are_over_is_replayed_without_allocating()
    {
        _animator.Init();
        _animator.DoFade(0, 0.2f, () => _calls.Add("first"));
        // The first fade is halfway when the second starts, and it must still report its end.
        _game.Run(0.1);
        _animator.DoFade(0, 0.2f, () => _calls.Add("second"));
        _game.Run(0.3);
        Assert.Equal(["first", "second"], _calls);

        Action again = () => _calls.Add("again");
        var allocated = 0L;
        for (var fade = 0; fade < 3; fade++)
        {
            _animator.SetAlpha(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            _animator.DoFade(0, 0.2f, again);
            // Each round overwrites the figure, so only the third fade has to be free of
            // allocations. The delegate is made before the loop and is not counted.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            _game.Run(0.1);
            Assert.Equal(0.5f, _animator.Skeleton.Opacity, 0.1f);
            _game.Run(0.2);
        }
        Assert.Equal((0, 0f), (allocated, _animator.Skeleton.Opacity));
        Assert.Equal(["first", "second", "again", "again", "again"], _calls);
    }

    [Fact]
    public void A_path_swaps_the_data_and_a_wrong_path_keeps_it()
    {
        _animator.FlipAnimation(true);
        Assert.Single(_game.ExpectErrors(() => _animator.Init(SkeletonPaths.Node(9, 901, 0))));
        Assert.Equal(Glow, _animator.Skeleton.Rig?.Name);

        _animator.Init("Animations/SkeletonData/Effects/hand_SkeletonData");
        // The flip set on the old data does not carry over to the new.
        Assert.Equal(("Effects/hand", false), (_animator.Skeleton.Rig?.Name, _animator.Skeleton.FlipX));
    }
}
