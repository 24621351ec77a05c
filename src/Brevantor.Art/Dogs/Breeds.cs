/*
 * Holds the data that tells one breed from another: proportions, ear and tail shapes, and colours.
 * DogSkeleton, DogBody, DogHead and DogMoves derive bones, mesh and motion from these values, so a
 * change here can reach all of them. A null Snout falls back to the light colour, a null ear or
 * saddle colour to the coat, and null Spots leave the dog plain.
 */
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Dogs;

/// <summary>The police dogs, in the order of the inventory.</summary>
public static class Breeds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these shared colours must stay above
    /// the list. Below it, the entries would pick up Color's default value instead.
    /// </summary>
    private static readonly Color Sable = Color.Hex(0x38303a);
    private static readonly Color Rust = Color.Hex(0xc8763a);
    private static readonly Color Honey = Color.Hex(0xf0bc68);
    private static readonly Color Fox = Color.Hex(0xf09438);

    /// <summary>
    /// Members left out keep Breed's own values: the Labrador is 0.44 high and 0.42 long, with
    /// Floppy ears and a Sweeping tail because those come first in their enums. Breed is a record,
    /// so the cache in DogClips compares entries by value, not by reference.
    /// </summary>
    public static IReadOnlyList<Breed> All { get; } =
    [
        new() { Name = "Labrador", Coat = Honey, Light = Honey.Lighter(0.45f), EarColor = Color.Hex(0xd89648) },
        new()
        {
            Name = "Doberman", Height = 0.54f, Girth = 0.14f, HeadRadius = 0.15f, Muzzle = new(0.44f, 1),
            Ears = Ears.Pointed, EarSize = 1.3f, Tail = Tail.Stub, Coat = Sable, Light = Rust,
        },
        new()
        {
            Name = "Shepherd", Height = 0.48f, Length = 0.48f, Muzzle = new(0.46f, 0.9f), Ears = Ears.Pointed,
            EarSize =
                1.15f, Tail = Tail.Bushy, Coat = Rust, Light = Tan, Snout = Sable, EarColor = Sable, Saddle = Sable,
        },
        new()
        {
            Name = "Pit bull", Height = 0.39f, Length = 0.38f, Girth = 0.19f, HeadRadius = 0.185f, Muzzle = new(
                0.66f, 0.55f),
            Ears = Ears.Folded, Coat = Color.Hex(0x8a8ca4), Light = White, EarColor = Slate,
        },
        new()
        {
            Name = "Akita", Height = 0.46f, Girth = 0.175f, HeadRadius = 0.185f, Muzzle = new(0.46f, 0.62f),
            Ears = Ears.Pointed, EarSize = 0.72f, Tail = Tail.Curled, Coat = Color.Hex(0xe47a34), Light = Cream,
            HasPaleCheeks = true,
        },
        new()
        {
            Name =
                "Corgi", Height = 0.24f, Length = 0.44f, Girth = 0.14f, Muzzle = new(0.42f, 0.68f), Ears = Ears.Pointed,
            EarSize = 1.3f, Tail = Tail.Stub, Coat = Fox, Light = White, HasPaleCheeks = true,
        },
        new()
        {
            Name = "Dalmatian", Height = 0.5f, Girth = 0.138f, HeadRadius = 0.16f, Muzzle = new(0.48f, 0.8f),
            Coat = White, Light = White, EarColor = Sable, Spots = Sable,
        },
        new()
        {
            Name = "Husky", Height = 0.46f, Girth = 0.168f, HeadRadius = 0.178f, Muzzle = new(0.45f, 0.74f),
            Ears = Ears.Pointed, EarSize = 0.92f, Tail = Tail.Bushy, Coat = Slate, Light = White, Saddle = Charcoal,
            EyeColor = Sky, HasPaleCheeks = true,
        },
        new()
        {
            Name = "Pug", Height = 0.26f, Length = 0.27f, Girth = 0.15f, HeadRadius = 0.18f, Muzzle = new(0.58f, 0.26f),
            Ears = Ears.Folded, Tail = Tail.Curled, Coat = Color.Hex(0xe8c898), Light = Sand, Snout = Sable,
            EarColor = Sable,
        },
        new()
        {
            Name = "Terrier", Height = 0.31f, Length = 0.3f, Girth = 0.115f, HeadRadius = 0.145f, Muzzle = new(
                0.52f, 0.8f),
            Ears = Ears.Folded, EarSize = 1.15f, Tail = Tail.Stub, Coat = Wood, Light = Cream, EarColor = Brown,
            Saddle = Brown, HasBeard = true,
        },
    ];
}
