namespace Brevantor.Game.Levels.Border;

public sealed partial class BorderCheckController
{
    /// <summary>What opens a hiding place.</summary>
    public enum ToolType
    {
        /// <summary>The pry bar.</summary>
        Kanirtma,

        /// <summary>The angle grinder.</summary>
        Canavar,

        /// <summary>The cutting knife.</summary>
        Falcata,
    }

    /// <summary>What may be hidden in a car.</summary>
    public enum FoundItemType
    {
        /// <summary>Drugs.</summary>
        Madde,
        BottleWater,
        Money,
        Toy,
        Diamond,

        /// <summary>Ammunition.</summary>
        Mermi,

        /// <summary>A hidden refugee.</summary>
        Multeci,
        Sugar,
        Stone,
    }

    public enum AracTipi
    {
        Crossover,
        Cargo,
        Hatchback,
        LuxuryCar,
        Minivan,
        Sedan,
        Stationwagon,
    }

    public enum HidePoint
    {
        KapiSaci,
        AynaKapagi,
        Lastik,
        Kaput,
        Camurluk,
        Gogus,
        Vites,
        Direksiyon,
        ArkaHavalandirma,
        Koltuk,
        Egzos,
    }

    /// <summary>A dismantling tool of the post.</summary>
    public sealed record CheckTool(string name, ToolType toolType, SceneObject tool);

    /// <summary>A car that may come up to the barrier.</summary>
    /// <param name="stopPosZ">Where along the lane this kind of car stops at the barrier.</param>
    public sealed record BorderCar(string name, AracTipi aracTipi, float stopPosZ, SceneObject obj);

    /// <summary>What a hiding place holds, and how it is found and shown.</summary>
    public sealed record FoundItem
    {
        public required FoundItemType itemType { get; init; }
        public required ToolType toolType { get; init; }

        /// <summary>The goods' picture on the analysis panel.</summary>
        public required Sprite sprite { get; init; }

        public required bool isHarmful { get; init; }

        /// <summary>Where the glowing marker goes when the search finds the place, in the walker's space.</summary>
        public required Vector3 glowOrbPosition { get; init; }

        /// <summary>Where along the walk the place is found, in units of the walk's loop of 15.</summary>
        public required float dogStopPoint { get; init; }

        public required Vector3 camAngle { get; init; }
        public required Vector3 camPosition { get; init; }
        public required float fieldOfView { get; init; }
    }

    /// <summary>One way for a play's suspect car to be loaded.</summary>
    public sealed record CheckStage
    {
        public required string name { get; init; }
        public required AracTipi aracTipi { get; init; }
        public required HidePoint hidePoint { get; init; }
        public required BorderStage stage { get; init; }
        public required FoundItem item { get; init; }

        /// <summary>What makes the car's wheels turn as it rolls.</summary>
        public required IReadOnlyList<Component> wheels { get; init; }

        /// <summary>The search tools that can find this hiding place.</summary>
        public required IReadOnlyList<DogRotater.SearchTool> searchTools { get; init; }

        /// <summary>The kinds of car that come up, in order, in a play with this suspect.</summary>
        public required IReadOnlyList<AracTipi> gelenAraclar { get; init; }
    }
}
