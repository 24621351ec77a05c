namespace Brevantor.Art.Dogs;

/// <summary>The measurements and markings of a kind of dog. Lengths are metres.</summary>
public sealed record Breed
{
    public required string Name { get; init; }

    /// <summary>The height of the line from hip to shoulder.</summary>
    public float Height { get; init; } = 0.44f;

    public float Length { get; init; } = 0.42f;

    /// <summary>The radius of the chest.</summary>
    public float Girth { get; init; } = 0.155f;

    public float HeadRadius { get; init; } = 0.17f;

    /// <summary>The width and length of the muzzle, in head radii.</summary>
    public Vector2 Muzzle { get; init; } = new(0.5f, 0.72f);

    public Ears Ears { get; init; }
    public float EarSize { get; init; } = 1;
    public Tail Tail { get; init; }

    public required Color Coat { get; init; }

    /// <summary>The chest, paws and brows.</summary>
    public required Color Light { get; init; }

    public Color? Snout { get; init; }
    public Color? EarColor { get; init; }
    public Color? Saddle { get; init; }
    public Color? Spots { get; init; }
    public Color EyeColor { get; init; } = Color.Hex(0x6a3a1c);
    public bool HasPaleCheeks { get; init; }
    public bool HasBeard { get; init; }
}
