namespace Brevantor.Game.State;

/// <summary>The ids by which wallet contexts and analytics name inventory items.</summary>
public static class InventoryItemsBaseMap
{
    /// <summary>One row a tab (police, dogs, cars, guns), in step with the saved inventory tables.</summary>
    public static readonly string[][] MapValue =
    [
        [
            "base_male_police", "sheriff_police", "fbi_police", "swat_police", "masked_police", "muscle_police",
            "secret_agent_police", "base_women_police", "women_fbi_police", "women_skirt_police", "batman_police",
            "robocop_police", "pink_guard_police",
        ],
        [
            "base_labrador_dog", "doberman_dog", "shepard_dog", "pitbull_dog", "akita_dog", "corgi_dog",
            "dalmatian_dog", "husky_dog", "pug_dog", "terrier_dog",
        ],
        [
            "base_classic_car", "dodge_car", "audi_car", "lambo_car", "english_car", "mercedes_car", "bmw_car",
            "cyberpunk_car", "hummer_car", "bugatti_car", "batmobile_car", "robocop_car",
        ],
        [
            "base_pistol_gun", "pistol_2_gun", "pistol_3_gun", "machine_1_gun", "machine_2_gun", "machine_3_gun",
            "ak_1_gun", "ak_2_gun", "ak_3_gun", "shotgun_1_gun", "shotgun_2_gun", "shotgun_3_gun",
        ],
    ];
}
