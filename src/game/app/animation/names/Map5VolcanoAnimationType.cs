/// <summary>The clips of the volcanoes of the ruins.</summary>
public static class Map5VolcanoAnimationType
{
    public const string Idle = nameof(Idle);
    public const string Attack = nameof(Attack);
}
