using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// One way out of a place: the place it leads to and the view flag it writes first (none: no flag),
/// or, for a tap that works a gimmick, the tap area (0 or more) to tap and see what it asks for.
/// </summary>
public readonly record struct PlaceWay(PlaceId Place, Flag? ViewFlag = null, int View = 0, int TapArea = -1);

/// <summary>The ways out of the place a game stands in: what a look ahead follows.</summary>
public interface IPlaceWays
{
    IReadOnlyList<PlaceWay> From(EngineRuntime game);
}

/// <summary>
/// The ways the place graph declares (its layout): the move buttons as the game shows them now
/// (left, right, then back, which may lead where the player came from), the tap areas shown that
/// only move, with the view each tells its close-up, the other places the place's own steps lead
/// to; and every other tap area shown, a gimmick, to be tapped in a copy of the game (an item
/// taken into the dialog, a picture that changes, a lock that opens and moves on).
/// </summary>
public sealed class DeclaredWays : IPlaceWays
{
    public IReadOnlyList<PlaceWay> From(EngineRuntime game)
    {
        var ways = new List<PlaceWay>();
        if (game.Scenes.FindObjectOfType<MoveButtons>() is { } buttons)
        {
            foreach (var (name, target) in new[] { ("MoveBtnLeft", buttons.Left), ("MoveBtnRight", buttons.Right), ("MoveBtnCenter", buttons.Back) })
            {
                if (target != PlaceId.None && game.Scenes.Find(name) is not null)
                {
                    ways.Add(new PlaceWay(target));
                }
            }
        }
        if (game.Scenes.FindObjectOfType<GameScreenController>() is { } controller && controller.Places[(int)controller.CurrentPlace] is { } here)
        {
            var layout = here.Layout;
            for (var k = 0; k < here.TapAreas.Length; k++)
            {
                if (!here.TapAreas[k].activeInHierarchy)
                {
                    continue;
                }
                ways.Add(k < layout.TapMoves.Length && layout.TapMoves[k] is { Place: not PlaceId.None } move
                    ? new PlaceWay(move.Place, move.ViewFlag, move.View)
                    : new PlaceWay(PlaceId.None, TapArea: k));
            }
            ways.AddRange(layout.AlsoLeadsTo.Select(p => new PlaceWay(p)));
        }
        return [.. ways.Distinct()];
    }
}

/// <summary>
/// Works out what the player will likely see next, so it is painted while they stand still: the
/// pictures of every place one move away, as that place would show them now, then the item
/// dialog's pictures of what is carried. Which pictures a place shows depends on the whole saved
/// game (its flags pick its views and overlays), so the look ahead plays it: on a worker, a copy of
/// the game in a copy of the save, with pictures that are only names, takes each way out of the
/// place and notes what the place there loads. It is not the player's game: it writes only its own
/// copy of the save, makes no sound, and its log lines go nowhere.
/// </summary>
public sealed class PicturesAhead(IPlaceWays ways)
{
    /// <summary>Everything in the store the game reads when it loads the game screen.</summary>
    private static readonly string[] SavedKeys =
    [
        SaveKeys.GimmickFlags, SaveKeys.HintFlags, SaveKeys.Items, SaveKeys.CurrentPlace,
        SaveKeys.PrevPlace, SaveKeys.AppQuit, SaveKeys.FirstBoot, SaveKeys.Brightness, SaveKeys.PrivacyPolicy,
        .. OptionKeys.All,
    ];

    private GameScreenController? _game;
    private InventoryBar? _items;
    private string? _screen;
    private (string Screen, PlaceId Place, string Flags, string Items, Item? Selected, string Language, PictureScale Scale)? _planned;

    /// <summary>
    /// Once a step, on the game thread: when the player stands somewhere new, or the save changed
    /// (a flag, an item, the selection, the language), or the window's size, a new plan replaces
    /// the last one. On the title the plan is the saved place itself, which the start button leads to.
    /// </summary>
    public void Step(EngineRuntime rt)
    {
        if (!rt.Resources.PaintsAhead)
        {
            return;
        }
        var screen = rt.Scenes.ActiveName;
        if (screen != _screen || _game is { IsDestroyed: true } || (_game is null && screen == ScreenNames.Game))
        {
            _screen = screen;
            _game = screen == ScreenNames.Game ? rt.Scenes.FindObjectOfType<GameScreenController>() : null;
            _items = _game is null ? null : rt.Scenes.FindObjectOfType<InventoryBar>();
        }
        if (screen != ScreenNames.Title && _game is null)
        {
            return;
        }
        var items = _items;
        var place = _game?.CurrentPlace ?? (PlaceId)rt.Prefs.GetInt(SaveKeys.CurrentPlace);
        var key = (screen ?? "", place, rt.Prefs.GetString(SaveKeys.GimmickFlags), rt.Prefs.GetString(SaveKeys.Items),
            items?.Selected, Localization.SystemLanguage(rt), rt.Resources.Scale);
        if (key == _planned || _game?.Places[(int)place] is { Objects.activeSelf: false })
        {
            return;
        }
        _planned = key;
        var saved = Saved(rt.Prefs);
        var platform = (rt.Platform.SystemLanguage, rt.Platform.LanguageOverride);
        // The ways are those of the player's game: its back button leads where the player came from.
        var leading = _game is null ? [] : ways.From(rt);
        var selected = items?.Selected;
        var dialog = DialogPictures(items);
        rt.Resources.PlanAhead(() => [.. Rehearse(saved, platform, leading, selected), .. dialog]);
    }

    /// <summary>A copy of what the game reads from the store when it opens the game screen.</summary>
    public static Dictionary<string, object?> Saved(IPreferenceStore prefs) =>
        SavedKeys.Where(prefs.HasKey).ToDictionary(k => k, prefs.Peek);

    /// <summary>The item dialog's frame and the pictures of the selected item first, then those of every item carried.</summary>
    private static List<string> DialogPictures(InventoryBar? items)
    {
        var paths = new List<string> { ItemDialog.BackgroundPath, ItemDialog.CloseButtonPath };
        if (items is null)
        {
            return paths;
        }
        foreach (var item in items.Carried.OrderByDescending(i => i == items.Selected))
        {
            paths.Add(ItemCatalogue.DialogPicturePath + (int)item);
            if (item == items.Selected)
            {
                paths.Add(ItemCatalogue.SecondViewPath + (int)item);
            }
        }
        return paths;
    }

    /// <summary>How long a tap is watched in the copy of the game: a lock that opens moves on after a moment.</summary>
    private const int TapFrames = 45;

    /// <summary>
    /// What the game screen loads when it opens on the saved game, then the pictures each way
    /// leads to, way by way, in the order each place loads them. A tap area is tapped in a fresh
    /// copy of the game (with the player's item selected) and watched for a moment.
    /// </summary>
    public static List<string> Rehearse(IReadOnlyDictionary<string, object?> saved, (string System, string? Override) language, IReadOnlyList<PlaceWay> ways, Item? selected = null)
    {
        using var quiet = Log.Quiet();
        var (rt, names) = Copy(saved, language);
        var game = rt.Scenes.FindObjectOfType<GameScreenController>();
        var flags = game?.Progress;
        if (game is null || flags is null)
        {
            return [];
        }
        var here = game.CurrentPlace;
        var pictures = new List<string>(names.Asked);
        foreach (var way in ways.Where(w => w.TapArea < 0 && w.Place != here && w.Place != PlaceId.None))
        {
            var before = way.ViewFlag is { } f ? flags.Get(f) : 0;
            if (way.ViewFlag is { } view)
            {
                flags.Set(view, way.View);
            }
            names.Asked.Clear();
            game.MoveTo(way.Place);
            pictures.AddRange(names.Asked);
            if (way.ViewFlag is { } back)
            {
                flags.Set(back, before);
            }
            game.MoveTo(here);
        }
        foreach (var way in ways.Where(w => w.TapArea >= 0))
        {
            pictures.AddRange(Tap(saved, language, way.TapArea, selected));
        }
        return pictures;
    }

    /// <summary>A copy of the game on the saved state, its game screen open, with pictures that are only names.</summary>
    private static (EngineRuntime Runtime, PictureNames Names) Copy(IReadOnlyDictionary<string, object?> saved, (string System, string? Override) language)
    {
        IPreferenceStore prefs = new MemoryPreferenceStore();
        foreach (var (key, value) in saved)
        {
            prefs.Put(key, value);
        }
        var names = new PictureNames();
        var rt = new EngineRuntime(prefs, names, new NoSounds(), new RecordingPlatform(language.System) { LanguageOverride = language.Override });
        GameApp.Install(rt);
        rt.Boot(ScreenNames.Game);
        rt.Step(1f / 60);
        return (rt, names);
    }

    /// <summary>The pictures a tap on tap area <paramref name="tapArea"/> asks for, in a fresh copy of the game.</summary>
    private static List<string> Tap(IReadOnlyDictionary<string, object?> saved, (string System, string? Override) language, int tapArea, Item? selected)
    {
        var (rt, names) = Copy(saved, language);
        var game = rt.Scenes.FindObjectOfType<GameScreenController>();
        if (game?.Places[(int)game.CurrentPlace] is not { } place || tapArea >= place.TapAreas.Length)
        {
            return [];
        }
        if (rt.Scenes.FindObjectOfType<InventoryBar>() is { } items && selected is { } item && items.Carried.Contains(item))
        {
            items.Selected = item;
        }
        names.Asked.Clear();
        var here = game.CurrentPlace;
        place.Tap(place.TapAreas[tapArea]);
        for (var frame = 0; frame < TapFrames && !game.IsDestroyed && game.CurrentPlace == here; frame++)
        {
            rt.Step(1f / 60);
        }
        return names.Asked;
    }

    /// <summary>
    /// Pictures that are only their names: every path asked for is noted, in order, and answered
    /// with one pixel. A place that shows several overlays has them asked for from several threads
    /// at once (the resources paint them side by side), so the noting is locked; <see cref="Asked"/>
    /// is read once the copy of the game has stopped.
    /// </summary>
    public sealed class PictureNames : ISpriteSource
    {
        public List<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            lock (Asked)
            {
                Asked.Add(path);
            }
            return new SpritePixels(1, 1, new byte[4]);
        }
    }

    private sealed class NoSounds : IClipSource
    {
        public AudioClip? Load(string name) => null;
    }
}
