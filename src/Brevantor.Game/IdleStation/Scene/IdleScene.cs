/*
 * Builds the whole station under one root. Build lays out the hall and the navigation grid first,
 * since the player, the areas and the people are all given that grid. It then makes the cameras,
 * the money pool, the waiting line, the officers' spots and the screen, and hands the pieces to
 * the views that use them. Those views end up as an ordered list of modules in the IdleInstaller,
 * which the IdleScope takes. Building, Camera and Note are its helpers for the shell, the
 * viewpoints and one banknote.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Scenery;
using Brevantor.Game.IdleStation.Scope;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.IdleStation.Scene;

/// <summary>
/// The idle police station: a cut-away hall that grows, area by area, from one desk to a busy station. Puts the
/// building, the people, the money and the screen together, and lists the views of the station's scope.
/// </summary>
public static class IdleScene
{
    /// <summary>
    /// Shared by the camera and both views, so a blend from one to the other keeps its tilt.
    /// </summary>
    private const float CameraPitch = 50;
    private const float CameraDistance = 18;
    private const float PreviewDistance = 15;
    private const float FieldOfView = 44;
    private const float CameraLag = 0.25f;
    private const float GuideWidth = 0.22f;

    /// <summary>The camera looks a little ahead of the player, who walks up the screen.</summary>
    private static readonly Vector3 LookAhead = new(0, 0, 3.5f);

    public static void Build(SceneObject root)
    {
        var station = root.AddChild("Idle station");
        // Takes in the pavement as well as the hall, from z = -19 to 16, because customers wait
        // and leave outside the door.
        var grid = new NavigationGrid(Rect.Between(
            new(-StationLayout.HalfWidth, StationLayout.Kerb), new(StationLayout.HalfWidth, StationLayout.Back)));
        Building(station, grid);

        var screen = station.Canvas("Idle HUD", CanvasOrder.LevelHud);
        // Added to the screen before the other widgets, so that they lie over it, and before the
        // player, who is given it.
        var joystick = StationHud.Joystick(screen);
        var player = StationPeople.Player(station, grid, joystick);
        var (previewCamera, guide) = Camera(station, player.Object);
        var (decorations, workbenches, moneyAreas) = StationAreas.Build(station, grid);
        // Two rows of five slots. The list from StationAreas.Build holds only the workbenches'
        // areas, so this one is added to the MoneyAreaView separately below, and the manager gets
        // its object as well.
        var starter = StationAreas.MoneyArea(
            station, StationLayout.StarterMoney, WorkBenchType.FirstMoneyArea, columns: 5);
        starter.Object.Hide();
        var pool = station.AddChild("Money pool").Add(new PoolView
        {
            Items = [new PoolItem(Note, PoolType.Money)],
        });
        var line = station.AddChild("Waiting line");
        var points = StationLayout.LinePoints
            .Select((at, place) => new WaitingLinePoint(line.AddChild($"Place {place}", at))).ToList();
        var customers = StationPeople.Customers(station, grid);
        var staff = StationPeople.Staff(station, grid);
        var police = station.AddChild("Officers' spots");
        var spots = StationLayout.PoliceSpots.Select((spot, index) => new AIPolicePoint(
            police.AddChild($"Spot {index}", spot.At, new(0, spot.Yaw, 0)), spot.Type)).ToList();

        var (money, progress, areaName, close, preview) = StationHud.Top(screen);
        var swipe = StationHud.Swipe(screen);
        var (tutorial, play) = StationHud.Tutorial(screen);
        var manager = screen.Add(new IdleManagerView
        {
            CurrencyText = money,
            FirstMoneyArea = starter.Object,
            Player = player.Object,
            ShowNextAreaCam = previewCamera,
            PurchasableObjectCount = StationLayout.Areas.Count,
            TutorialLine = guide,
            TutorialSwipe = swipe,
            TutorialPanel = tutorial,
            CloseButton = close,
            ShowNextAreaButton = preview,
            TutorialPanelPlayBtn = play,
            FillBarSlider = progress,
            FillBarText = areaName,
        });

        // Both area views come before the manager: its first placement must reach them both.
        RegisterModule[] modules =
        [
            station.Add(new DecorationsView { Decorations = decorations }),
            station.Add(new WorkBenchView { Workbenches = workbenches }),
            manager,
            player,
            station.Add(new MoneyAreaView { MoneyAreas = [.. moneyAreas, starter] }),
            pool,
            line.Add(new WaitingLineView { WaitingLinePoints = points }),
            station.Add(new AIManagerView
            {
                AIControllers = customers,
                OutPoint = station.AddChild("Out point", StationLayout.OutPoint),
            }),
            police.Add(new AIPoliceManagerView { PointList = spots, PoliceList = staff }),
        ];
        // The list order set above is carried into the installer, and the scope comes second
        // because it needs the installer.
        var installer = station.Add(new IdleInstaller { modules = modules });
        station.Add(new IdleScope { _idleInstaller = installer });
    }

    /// <summary>
    /// The pool's template: each call adds one note under the given parent. The Money component is
    /// what PoolPresenter looks for before it publishes; without it a request would bring no money.
    /// </summary>
    private static SceneObject Note(SceneObject parent)
    {
        var note = parent.AddMesh("Money", MeshCache.Get("banknotes", StationInterior.Banknotes));
        note.Add(new Money { _moneyValue = StationLayout.NoteValue });
        return note;
    }

    private static void Building(SceneObject station, NavigationGrid grid)
    {
        const float Wall = 0.25f;
        var (half, front, back) = (StationLayout.HalfWidth, StationLayout.Front, StationLayout.Back);
        var depth = back - front;
        var shell = station.AddChild("Building");
        shell.AddMesh("Hall", MeshCache.Get("station hall", m =>
        {
            // The hall is 26 deep, so its centre at z = 3 makes it run from -10 to 16.
            m.Put(
                hall => StationInterior.Hall(hall, 2 * half, depth, StationLayout.Doorway),
                new(0, 0, front + depth / 2));
            // Three wider than the hall on either side, and 9 deep to fill the stretch from the
            // kerb to the front.
            m.Put(street => StationInterior.Pavement(street, 2 * half + 6, front - StationLayout.Kerb),
                new(0, 0, (front + StationLayout.Kerb) / 2));
            foreach (var (at, _, type) in StationLayout.PoliceSpots)
            {
                if (type == AIPolicePointType.SitPoint)
                {
                    m.Put(StationInterior.StaffChair, at, 180);
                }
            }
        }));
        StaticMerge.Combine(shell);

        // The side and back walls lie just outside the floor, on the right from x = 7.5 to 8.5 for
        // instance, so they take nothing from its width.
        grid.AddWall(Rect.Between(new(-half - 1, front), new(-half, back)));
        grid.AddWall(Rect.Between(new(half, front), new(half + 1, back)));
        grid.AddWall(Rect.Between(new(-half, back), new(half, back + 1)));
        // Half the gap: the front walls stop at x = -1.6 and 1.6, and the opening between them is
        // the way from the street into the hall.
        var doorway = StationLayout.Doorway / 2;
        grid.AddWall(Rect.Between(new(-half - 1, front - Wall), new(-doorway, front)));
        grid.AddWall(Rect.Between(new(doorway, front - Wall), new(half + 1, front)));
        foreach (var (at, _, type) in StationLayout.PoliceSpots)
        {
            if (type == AIPolicePointType.SitPoint)
            {
                // Blocks a small patch behind the sit point, where the officer faces -z, and
                // leaves the spot itself clear: for a spot at z = 15.15 the patch is centred on
                // 15.5.
                grid.AddWall(Rect.Around(new(at.X, at.Z + 0.35f), new(0.5f, 0.2f)));
            }
        }
    }

    private static (FollowCamera Preview, LineRenderer Guide) Camera(SceneObject station, SceneObject player)
    {
        var eye = station.AddChild("Camera", StationLayout.PlayerStart, new(CameraPitch, 0, 0));
        var camera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Priority = 1,
            Far = 120,
            Atmosphere = Atmospheres.Day with { ShadowDistance = 40 },
        });
        var follow = station.AddChild("Player view", angles: new(CameraPitch, 0, 0)).Add(new FollowCamera
        {
            Follow = player,
            ShoulderOffset = LookAhead,
            Distance = CameraDistance,
            TurnsWithTarget = false,
            Damping = new Vector3(CameraLag),
            FieldOfView = FieldOfView,
        });
        var previewView = station.AddChild("Preview view", angles: new(CameraPitch, 0, 0));
        var preview = previewView.Add(new FollowCamera
        {
            Distance = PreviewDistance,
            TurnsWithTarget = false,
            FieldOfView = FieldOfView,
            Priority = 1,
        });
        // The preview has no target yet and starts hidden; Build passes it to the manager as
        // ShowNextAreaCam.
        previewView.Hide();
        eye.Add(new CameraDirector { Camera = camera, Viewpoints = [follow, preview], BlendSeconds = 0.6f });

        var guide = station.AddChild("Guide line").Add(new LineRenderer
        {
            Width = GuideWidth,
            Tint = Yellow,
            Enabled = false,
        });
        // Two points make one segment, so both ends exist, at the origin, before the line is ever
        // enabled.
        guide.Points.AddRange([Vector3.Zero, Vector3.Zero]);
        return (preview, guide);
    }
}
