namespace Hobnail.Engine.Physics;

/// <summary>A set of the 32 layers. Content files write it as a list of layer names.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
