/*
 * Tests what a frame does: phase order, physics steps, scene loading, parenting, input, pooling
 * and allocation. Staged components and callbacks write words to the inherited Trace, Run advances
 * the world by whole frames, and the tests compare the words with the order they expect. Destroys
 * and scene loads asked for before a Run are carried out within it. The numbers rest on frames of
 * 1/60 second and physics steps of 0.02 second.
 */
namespace Lagoon.Engine.Tests;

public sealed class FrameTests : WorldFixture
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        // At scale 2 one frame covers 0.033 seconds of game time, enough for one physics step of
        // 0.02 but not two. At scale 1 it would cover 0.017 and no step would be traced.
        Time.Scale = 2;
        var probe = Stage(new Probe(Trace));
        Tween.Call(probe, 0, () => Trace.Add("tween"));
        probe.After(0, () => Trace.Add("routine"));
        // Destruction waits for the end of the frame, so the probe is still alive here and goes
        // through the phases first. It is gone before Quit, hence no "quit" in the trace.
        probe.Object.Destroy();
        Assert.True(probe.IsAlive(), "The probe reads as destroyed.");

        Run();
        World.Quit();

        Assert.Equal(["create", "enable", "start", "step", "update", "routine", "tween", "late", "disable", "destroy"], Trace);
        Assert.False(probe.IsAlive());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(100, 5000)]
    public void Physics_steps_follow_the_time_scale_and_updates_do_not(float scale, int steps)
    {
        Stage(new Probe(Trace));
        // 60 frames are one real second, so scale 100 gives 100 game seconds, or 100 / 0.02 = 5000
        // steps. Updates stay at one a frame, even at scale 0.
        Time.Scale = scale;
        Run(60);
        Assert.Equal((steps, 60), (Trace.Count(hook => hook == "step"), Trace.Count(hook => hook == "update")));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var owner = Stage(new Plain());
        owner.After(0, () => throw new InvalidOperationException("routine"));
        Tween.Call(owner, 0, () => throw new InvalidOperationException("tween"));
        Tween.Call(owner, 0, () => Trace.Add("survivor"));
        Run(3);
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Error));
        Assert.Equal(["survivor"], Trace);
    }

    [Fact]
    public void Scenes_load_in_request_order_between_creation_and_start_and_can_be_held()
    {
        Templates.Register(new Template("Scenes/Held", () => new Probe(Trace).OnObject("Held")));
        World.Scenes.Loaded += scene => Trace.Add("loaded");
        World.Scenes.Unloaded += name => Trace.Add("unloaded");
        var load = World.Scenes.Load("Held");
        load.AllowActivation = false;
        Run();
        Assert.Equal(0.9f, load.Progress);
        Run(20);
        Assert.Equal((0.9f, 0), (load.Progress, Trace.Count));

        load.AllowActivation = true;
        Run();
        Assert.Equal(["create", "enable", "loaded", "start"], Trace.Take(4));

        // Both requests wait for the next frame, where the old scene must be wholly gone before
        // its namesake is created.
        World.Scenes.Unload("Held");
        World.Scenes.Load("Held");
        Trace.Clear();
        Run();
        Assert.Equal(["disable", "destroy", "unloaded", "create", "enable", "loaded"], Trace.Take(6));
    }

    [Fact]
    public void A_scene_built_in_steps_stays_off_stage_until_done_and_ends_as_one_built_whole()
    {
        Templates.Register(new Template("Scenes/Stepped", () =>
        {
            var root = new SceneObject("Root");
            return new StagedBuild(root, AddParts(root));
        }));
        World.Scenes.Loaded += scene => Trace.Add($"loaded {scene.Name}");
        // A zero budget still lets one build step through per frame. Progress is 0.9 times the
        // fraction last yielded, so 0.25 reads as 0.225, and 1 reads as 0.9, where the hold keeps
        // it.
        World.Scenes.StepBudget = TimeSpan.Zero;
        var load = World.Scenes.Load("Stepped");
        load.AllowActivation = false;

        var progress = new List<double>();
        for (var frame = 0; frame < 8; frame++)
        {
            Run();
            progress.Add(Math.Round(load.Progress, 3));
            Assert.False(World.Scenes.IsLoaded("Stepped"));
        }
        Assert.Equal([0.225, 0.45, 0.675, 0.9, 0.9, 0.9, 0.9, 0.9], progress);
        Assert.Equal(["build a", "build b", "build c", "build d"], Trace);

        load.AllowActivation = true;
        Trace.Clear();
        Run();
        var stepped = Trace.ToList();
        var steppedTree = Shape(World.Scenes.Find("Stepped")!);
        Assert.Equal(
            ["create a", "enable a", "create b", "enable b", "create c", "enable c", "create d", "enable d", "loaded Stepped", "start a",
                "start b", "start c", "start d"],
            stepped);

        World.Scenes.StepBudget = null;
        World.Scenes.Unload("Stepped");
        Run();
        World.Scenes.Load("Stepped");
        Trace.Clear();
        Run();
        Assert.Equal(["build a", "build b", "build c", "build d", .. stepped], Trace);
        Assert.Equal(steppedTree, Shape(World.Scenes.Find("Stepped")!));

        // As an iterator this runs only when the loader asks for the next value, so a "build"
        // entry shows the frame its part was made in. The root is off stage until activation, so
        // no "create" is traced before then.
        IEnumerable<float> AddParts(SceneObject root)
        {
            string[] names = ["a", "b", "c", "d"];
            for (var i = 0; i < names.Length; i++)
            {
                Trace.Add($"build {names[i]}");
                new Part(Trace).OnObject(names[i]).Object.SetParent(root);
                yield return (i + 1) / (float)names.Length;
            }
        }

        static string Shape(SceneObject scene) => string.Join(",", scene.FindAll<Part>(includeInactive: true).Select(part => part.Object.Path));
    }

    [Fact]
    public void A_child_keeps_its_world_position_when_asked_and_angles_read_back_as_written()
    {
        var parent = new SceneObject("Parent") { LocalAngle = 90, LocalScale = new(2), LocalPosition = new(1, 0) };
        var child = new SceneObject("Child") { LocalAngle = 28 }.AtLocal(1, 4);
        Assert.Equal(28, child.Angle);

        // The child stands at (1, 4), which is (0, 4) from the parent. Turned back by 90 degrees
        // that is (4, 0), and halved for the parent's scale it is (2, 0).
        child.SetParent(parent, keepWorldPosition: true);
        Assert.Equal(new Vector2(2, 0), child.LocalPosition);
        // A full turn counts as none, so the child lands at 1 + 2 * 2 = 5 on X. World angles read
        // back as positive, so -28 becomes 332.
        parent.LocalAngle = -360;
        child.LocalAngle = -28;
        Assert.Equal((new Vector2(5, 0), 332f), (child.Position, child.Angle));
    }

    [Fact]
    public void A_press_and_release_within_a_frame_are_both_seen_once()
    {
        World.Input.PressKey(Key.Left);
        World.Input.ReleaseAll();
        Run();
        Assert.Equal((true, true, false), (Input.WasPressed(Key.Left), Input.WasReleased(Key.Left), Input.IsHeld(Key.Left)));
        Run();
        Assert.False(Input.WasPressed(Key.Left));
    }

    [Fact]
    public void A_pool_reuses_its_members_and_survives_stale_and_repeated_despawns()
    {
        var template = new Template("Coin", () => new SceneObject("Any"));
        var pool = Stage(new Pool(""));
        var coin = pool.Spawn(template, World.Root, new(3, 4));
        pool.Despawn(coin, 0.5f);
        // The repeated call must not store the coin twice, or both spawns below would return the
        // same object.
        pool.Despawn(coin);
        pool.Despawn(coin);
        Assert.Equal(("Coin", new Vector2(3, 4), false), (coin.Name, coin.Position, coin.IsActive));

        Assert.Same(coin, pool.Spawn(template, World.Root));
        var second = pool.Spawn(template, World.Root);
        Assert.NotSame(coin, second);
        // One second outlasts the despawn delayed by 0.5. That call belonged to the coin's earlier
        // life and must not take it back now that it has been spawned anew.
        Run(60);
        Assert.True(coin.IsActive, "The spawned coin is inactive.");

        pool.Despawn(second);
        second.Destroy();
        Run();
        Assert.True(pool.Spawn(template, World.Root).IsAlive(), "The pool handed out a destroyed object.");

        pool.Object.Destroy();
        Run();
        Assert.False(coin.IsAlive());
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var owner = Stage(new Plain());
        owner.StartRoutine(Forever());
        Tween.Sequence(owner).Then(owner.Object.ScaleTo(2, 0.1f)).Then(() => { }).Looped();
        // The warm-up lets one-time allocations happen before the count is taken.
        Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    sealed class Part(List<string> trace) : Component
    {
        protected internal override void OnCreate() => trace.Add($"create {Name}");

        protected internal override void OnEnable() => trace.Add($"enable {Name}");

        protected internal override void OnStart() => trace.Add($"start {Name}");
    }
}
