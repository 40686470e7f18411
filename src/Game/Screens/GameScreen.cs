using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The game screen ("gameScene"): camera, light, the 76 places, and the UI over the picture. The UI
/// keeps to a few bands of the portrait window: the top band holds the menu, hint and inventory
/// buttons with the inventory row under them, the left and right edges the turn buttons, and the
/// bottom the back button above the advertising banner. Each part is handed what it works with as
/// it is built.
/// </summary>
public static class GameScreen
{
    public static void Build(Screen screen, GameServices services)
    {
        var runtime = screen.Runtime;
        services.Attach(screen);
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        var light = screen.Add(new GameObject("Directional Light"));
        var directional = light.AddComponent(new DirectionalLight { intensity = DirectionalLight.NeutralIntensity });
        var progress = new ProgressStore(runtime.Prefs);
        var dialogMode = new DialogMode();

        var placesRoot = screen.Add(new GameObject("Places"));
        var canvas = UiKit.Canvas(screen, "Canvas-Main", order: 10);
        var (moveButtons, left, back, right) = BuildMoveButtons(canvas, dialogMode, runtime.Resources);
        var inventory = ItemsUi.Build(screen, progress, services.Sound, dialogMode);
        var tutorial = GameMenuUi.Build(screen, canvas, dialogMode, services.Sound, directional);
        var hints = HintUi.Build(screen, canvas, progress, dialogMode, services.Ads);
        var captionLine = CaptionUi.Build(screen, services.Sound);
        SaveNoticeUi.Build(screen);

        var controller = new GameScreenController(progress, inventory, moveButtons, dialogMode, captionLine, services.Sound, runtime.Clock,
            light, hints, tutorial, game => [.. PlaceTable.MakeAll(game).Select(place => PlaceScene.Build(placesRoot, place))]);
        left.AddListener(controller.LeftPressed);
        back.AddListener(controller.BackPressed);
        right.AddListener(controller.RightPressed);
        screen.Add(new GameObject("GameScreenController")).AddComponent(controller);
    }

    private static (MoveButtons Buttons, UIButton Left, UIButton Back, UIButton Right) BuildMoveButtons(GameObject canvas, DialogMode dialogMode, ResourceSystem res)
    {
        var root = UiKit.Fill(canvas, "MoveBtn");
        var left = UiKit.Button(UiKit.Node(root, "MoveBtnLeft", UiKit.Left, new Vec2(0, 0.5f), new Vec2(6, -60), new Vec2(76, 112)), res.Load("ui/moveLeft"));
        var back = UiKit.Button(UiKit.Node(root, "MoveBtnCenter", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, 62), new Vec2(132, 72)), res.Load("ui/moveBack"));
        var right = UiKit.Button(UiKit.Node(root, "MoveBtnRight", UiKit.Right, new Vec2(1, 0.5f), new Vec2(-6, -60), new Vec2(76, 112)), res.Load("ui/moveRight"));
        dialogMode.RestingButtons.AddRange([left, back, right]);
        return (root.AddComponent(new MoveButtons(left, back, right)), left, back, right);
    }
}
