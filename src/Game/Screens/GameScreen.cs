using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The game screen ("gameScene"): camera, light, progress store, the 76 place slots, and the UI
/// over the picture. The UI keeps to a few bands of the portrait window: the top band holds the
/// menu, hint and inventory buttons with the inventory row under them, the left and right edges
/// the turn buttons, and the bottom the back button above the advertising banner.
/// </summary>
public static class GameScreen
{
    public static void Build(Screen screen)
    {
        var runtime = screen.Runtime;
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        var light = screen.Add(new GameObject("Directional Light"));
        light.AddComponent(new DirectionalLight { intensity = DirectionalLight.NeutralIntensity });
        screen.Add(new GameObject("FlagController")).AddComponent(new ProgressStore());

        var placesRoot = screen.Add(new GameObject("Places"));
        var controller = new GamesceneController { directionalLight = light };
        for (var n = 0; n < PlaceTable.Count; n++)
        {
            controller.places[n] = PlaceScene.Build(placesRoot, PlaceTable.Make(n));
        }

        var canvas = UiKit.Canvas(screen, "Canvas-Main", order: 10);
        var ui = canvas.AddComponent(new MainUIManager());
        controller.mainUiManager = ui;
        BuildMoveButtons(canvas, ui, controller, runtime.Resources);
        ItemsUi.Build(screen);
        GameMenuUi.Build(screen, canvas, ui, controller, light);
        HintUi.Build(screen, canvas, ui, controller);
        controller.captionLine = CaptionUi.Build(screen);
        SaveNoticeUi.Build(screen);

        screen.Add(new GameObject("GamesceneController")).AddComponent(controller);
    }

    private static void BuildMoveButtons(GameObject canvas, MainUIManager ui, GamesceneController controller, ResourceSystem res)
    {
        var root = UiKit.Fill(canvas, "MoveBtn");
        var moves = root.AddComponent(new MoveBtnController());
        var left = UiKit.Node(root, "MoveBtnLeft", UiKit.Left, new Vec2(0, 0.5f), new Vec2(6, -60), new Vec2(76, 112));
        var center = UiKit.Node(root, "MoveBtnCenter", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, 62), new Vec2(132, 72));
        var right = UiKit.Node(root, "MoveBtnRight", UiKit.Right, new Vec2(1, 0.5f), new Vec2(-6, -60), new Vec2(76, 112));
        moves.leftBtn = UiKit.Button(left, res.Load("ui/moveLeft"), controller.LeftBtnTapped);
        moves.centerBtn = UiKit.Button(center, res.Load("ui/moveBack"), controller.CenterBtnTapped);
        moves.rightBtn = UiKit.Button(right, res.Load("ui/moveRight"), controller.RightBtnTapped);
        ui.moveBtns.AddRange([moves.leftBtn, moves.centerBtn, moves.rightBtn]);
    }
}
