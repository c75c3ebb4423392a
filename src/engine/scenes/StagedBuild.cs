namespace Lagoon.Engine;

/// <summary>
/// An object built a piece at a time while it is off stage, so that a large one can be spread over frames. <see cref="Object"/> is
/// there from the start; each step adds to it and yields the share of the whole that is then done, from 0 to 1.
/// </summary>
public sealed class StagedBuild(SceneObject obj, IEnumerable<float> steps)
{
    IEnumerator<float>? _steps;

    public SceneObject Object => obj;

    /// <summary>The share of the build that is done.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Runs the next step; false once every step has run.</summary>
    public bool Step()
    {
        if (IsDone)
        {
            return false;
        }

        _steps ??= steps.GetEnumerator();
        if (_steps.MoveNext())
        {
            Progress = Math.Clamp(_steps.Current, Progress, 1);
            return true;
        }

        _steps.Dispose();
        IsDone = true;
        Progress = 1;
        return false;
    }

    /// <summary>Runs the steps that are left.</summary>
    public SceneObject Finish()
    {
        while (Step())
        {
        }
        return obj;
    }

    /// <summary>The same build with one more step at the end, which sees the object once the others have run.</summary>
    public StagedBuild Then(Action<SceneObject> last) => new(obj, Append(last));

    IEnumerable<float> Append(Action<SceneObject> last)
    {
        foreach (var progress in steps)
        {
            yield return progress;
        }
        last(obj);
        yield return 1;
    }
}
