namespace Lagoon.Engine.UI;

/// <summary>The layouts of a world that are waiting to run.</summary>
sealed class LayoutQueue : FrameSystem
{
    readonly Queue<Layout> _waiting = [];

    public void Add(Layout layout) => _waiting.Enqueue(layout);

    // A layout that changes its size queues the one around it, so nested ones settle in the same call.
    public void Flush()
    {
        while (_waiting.TryDequeue(out var layout))
        {
            layout.RunQueued();
        }
    }

    protected internal override void EndFrame() => Flush();
}
