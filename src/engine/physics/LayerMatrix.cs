namespace Lagoon.Engine.Physics;

/// <summary>Which of the 32 object layers meet each other. Until restricted, all do.</summary>
public sealed class LayerMatrix
{
    readonly uint[] _ignored = new uint[32];

    internal event Action? Changed;

    /// <summary>Lets <paramref name="layer"/> meet the given layers only. Two layers meet when neither rules the other out.</summary>
    public void Restrict(int layer, params ReadOnlySpan<int> meets)
    {
        _ignored[layer] = uint.MaxValue;
        foreach (var other in meets)
        {
            _ignored[layer] &= ~(1u << other);
        }

        Changed?.Invoke();
    }

    public bool Meet(int a, int b) => ((_ignored[a] >> b | _ignored[b] >> a) & 1) == 0;
}
