using Brevantor.Game.Progression.Inventory;

namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The root of the plate check. It starts the level's parts in their order, and keeps the capture officer who takes
/// arrested drivers down, dressed as the player's chosen officer when that officer has a model here.
/// </summary>
public sealed class CarPlateSearchManager : Component, ILevel
{
    private static readonly Vector3 ParkedBelowRoad = new(0, -15, 0);

    private ILevelItem[] iLevelItems = [];
    private bool isCached;

    /// <summary>Each carries one part of the level, started in this order. Set once the parts are built.</summary>
    public IReadOnlyList<SceneObject> levelItems { get; set; } = [];

    public required Camera levelCam { get; init; }

    /// <summary>The camera's light with the distance haze on, and with it off.</summary>
    public required Atmosphere foggy { get; init; }

    public required Atmosphere clear { get; init; }

    /// <summary>The default capture officer.</summary>
    public required Animator capturePolice { get; init; }

    public SkinChanger? capturePolSkinChanger { get; init; }

    /// <summary>One template an officer skin, by the saved character number; a copy is made of the one chosen.</summary>
    public required IReadOnlyList<Func<SceneObject, SceneObject>> skinTemplates { get; init; }

    public IReadOnlyList<CopSkinColorSetup> copSkinColorSetups { get; init; } = [];

    /// <summary>The takedowns, and where the officer stands for each, from the driver.</summary>
    public required IReadOnlyList<string> animationNames { get; init; }

    public required IReadOnlyList<Vector3> animationOffsets { get; init; }

    public SceneObject? skinCaptureRoot { get; private set; }
    public Animator? skinCaptureAnimator { get; private set; }
    public int skinCaptureIndex { get; private set; } = -1;

    public Animator ActiveCapturePolice => skinCaptureAnimator ?? capturePolice;

    public SceneObject ActiveCaptureRoot => skinCaptureRoot ?? capturePolice.Object;

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        levelCam.Atmosphere = foggy;
        try
        {
            ApplyCapturePoliceSkin();
        }
        catch (Exception exception)
        {
            Log.Error($"The capture officer's skin could not be set up: {exception}");
            UseDefaultCapturePolice();
        }

        ActiveCaptureRoot.Position = ParkedBelowRoad;
        if (!isCached)
        {
            isCached = true;
            iLevelItems = [.. levelItems.Select(item => item.Get<ILevelItem>()!)];
        }

        foreach (var item in iLevelItems)
        {
            item.OnLevelInit();
        }
    }

    public void OnLevelClose()
    {
        levelCam.Atmosphere = clear;
        DataModel.CarPlateSearchLevelData.Value++;
        foreach (var item in iLevelItems)
        {
            item.OnLevelReset();
        }
    }

    public Camera GetLevelCamera() => levelCam;

    public void ApplyCapturePoliceSkin()
    {
        var index = DataModel.SelectedCharacter.Value;
        if (index < 0 || index >= skinTemplates.Count)
        {
            UseDefaultCapturePolice();
            return;
        }

        if (skinCaptureRoot == null || index != skinCaptureIndex)
        {
            ClearSkinCapturePolice();
            var officer = capturePolice.Object;
            var copy = officer.Parent!.Spawn(skinTemplates[index]);
            copy.Name = $"{officer.Name}_{copy.Name}";
            copy.LocalPosition = officer.LocalPosition;
            copy.LocalRotation = officer.LocalRotation;
            copy.LocalScale = officer.LocalScale * copy.LocalScale;
            var animator = copy.Get<Animator>() ?? copy.Find<Animator>(includeHidden: true);
            if (animator == null)
            {
                copy.Destroy();
                UseDefaultCapturePolice();
                return;
            }

            animator.Speed = capturePolice.Speed;
            if (animator.Object.Get<FightCharAnimEvent>() == null)
            {
                animator.Object.Add(new FightCharAnimEvent());
            }

            copy.Find<ConstraintGroup>(includeHidden: true)?.Enabled = false;
            copy.Show();
            (skinCaptureRoot, skinCaptureAnimator, skinCaptureIndex) = (copy, animator, index);
        }

        capturePolice.Object.Hide();
        ApplyCopSkinColor(skinCaptureRoot, index);
    }

    public void UseDefaultCapturePolice()
    {
        ClearSkinCapturePolice();
        capturePolice.Object.Show();
        ApplyCopSkinColor(capturePolice.Object, 0);
        capturePolSkinChanger?.ChangeSkins();
    }

    public void ClearSkinCapturePolice()
    {
        skinCaptureRoot?.Destroy();
        (skinCaptureRoot, skinCaptureAnimator, skinCaptureIndex) = (null, null, -1);
    }

    public void ApplyCopSkinColor(SceneObject? root, int skinIndex)
    {
        if (root == null || copSkinColorSetups.Count == 0)
        {
            return;
        }

        var color = DataModel.SelectedCharacterColor.Value;
        foreach (var setup in copSkinColorSetups.Where(setup => setup.skinIndex == skinIndex))
        {
            SetSkinMaterial(root, setup.bodyPath, setup.bodyColor, color);
            SetSkinMaterial(root, setup.headPath, setup.headColor, color);
        }
    }

    public static void SetSkinMaterial(SceneObject root, string path, IReadOnlyList<Material?>? materials, int color)
    {
        if (string.IsNullOrEmpty(path) || materials is not { Count: > 0 })
        {
            return;
        }

        var material = color >= 0 && color < materials.Count ? materials[color] : materials[0];
        if (material == null)
        {
            return;
        }

        var found = path.Split('/').Aggregate<string, SceneObject?>(root, (node, name) => node?.Child(name));
        found?.Get<SkinnedRenderer>()?.Material = material;
    }

    /// <summary>Puts the capture officer beside the driver for a takedown, and names it for the driver to play too.</summary>
    public string SetCapturePolice(Transform driver, Vector3 unused)
    {
        var takedown = Rng.Range(0, animationOffsets.Count);
        var officer = ActiveCaptureRoot;
        officer.Position = driver.Position - driver.Forward;
        officer.LookAt(driver.Position);
        officer.Position = driver.Position + animationOffsets[takedown];
        ActiveCapturePolice.Play(animationNames[takedown], from: 0);
        return animationNames[takedown];
    }
}
