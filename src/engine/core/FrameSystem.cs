namespace Lagoon.Engine;

/// <summary>A part of the engine that has one instance a world (see <see cref="World.Get{T}"/>) and joins in its frame.</summary>
public abstract class FrameSystem
{
    /// <summary>After the frame's input events have arrived.</summary>
    protected internal virtual void HandleInput()
    {
    }

    /// <summary>Once for every physics step that is due, after the components' own step hooks.</summary>
    protected internal virtual void StepPhysics()
    {
    }

    /// <summary>After routines and tweens, before late updates.</summary>
    protected internal virtual void Animate()
    {
    }

    /// <summary>Last thing before the frame is drawn.</summary>
    protected internal virtual void EndFrame()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }
}
