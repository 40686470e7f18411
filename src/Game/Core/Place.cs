using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// What every place has: its objects, its pictures, its tap areas and the ways its layout
/// declares, the four calls the game screen makes (hide it, start it, end it, tap it), and the
/// small steps places are made of. A place class holds only what that place does.
/// </summary>
public abstract class Place : Component, ILanguageAware
{
    private readonly GameContext _game;
    private readonly PlaceObjects _objects;
    private readonly PlacePictures _pictures;

    protected Place(GameContext game, int number)
    {
        _game = game;
        PlaceNo = number;
        Layout = PlaceLayouts.For(number) ?? PlaceLayout.Empty;
        _objects = PlaceScene.Objects(number, Layout);
        _pictures = new PlacePictures(number, Layout, _objects);
    }

    public int PlaceNo { get; }

    public PlaceId Id => (PlaceId)PlaceNo;

    /// <summary>Where the place's objects sit, which pictures it may load and where it leads.</summary>
    public PlaceLayout Layout { get; }

    /// <summary>The place's objects, "placeN", shown while the player stands here.</summary>
    public GameObject Objects => _objects.Root;

    /// <summary>The background's object, "background".</summary>
    public GameObject BackgroundObject => _objects.Background;

    /// <summary>The overlay objects "bgDiffK".</summary>
    public GameObject[] Overlays => _objects.Overlays;

    /// <summary>The tap areas "tapAreaK".</summary>
    public GameObject[] TapAreas => _objects.TapAreas;

    /// <summary>The caption areas "captionAreaK": things in the picture that answer a tap with a line and change nothing.</summary>
    public GameObject[] CaptionAreas => _objects.CaptionAreas;

    // ---- what the game screen calls ----

    public void InitialSetup() => Objects.SetActive(false);

    public abstract void StartPlace();

    /// <summary>The player leaves: the place hides and lets go of every picture it loaded.</summary>
    public void EndPlace()
    {
        Objects.SetActive(false);
        _pictures.ReleaseAll(Resources);
    }

    /// <summary>
    /// A tap on one of the place's tap areas, handed over as the tapped object; anything else is no
    /// tap area (-1). A caption area of this place says its caption instead, and the game goes on as
    /// if nothing was tapped.
    /// </summary>
    public void Tap(GameObject tapped)
    {
        if (Array.IndexOf(CaptionAreas, tapped) >= 0 && tapped.GetComponent<CaptionArea>() is { } said)
        {
            Game.CaptionLine.Say(said.Caption);
            return;
        }
        OnTap(Array.IndexOf(TapAreas, tapped));
        ShowCaptionAreas();
    }

    /// <summary>
    /// Whether caption area <paramref name="k"/> answers now. A thing that leads somewhere in some
    /// states answers only in the others (the telephone's keys before the coin is in).
    /// </summary>
    protected virtual bool CaptionAnswers(int k) => true;

    /// <summary>Shows the caption areas that answer now and hides the others; the game screen calls it after the place starts, and every tap after it.</summary>
    public void ShowCaptionAreas()
    {
        for (var k = 0; k < CaptionAreas.Length; k++)
        {
            CaptionAreas[k].SetActive(CaptionAnswers(k));
        }
    }

    /// <summary>Where each tap area leads, by index, for the tap areas that only move: the layout declares them.</summary>
    protected TapMove[] TapMoves => Layout.TapMoves;

    /// <summary>What tap area <paramref name="tapArea"/> does (-1: not a tap area of this place). By default it moves by <see cref="TapMoves"/>.</summary>
    protected virtual void OnTap(int tapArea)
    {
        var moves = TapMoves;
        if (tapArea >= 0 && tapArea < moves.Length)
        {
            Follow(moves[tapArea]);
        }
    }

    /// <summary>A tap move: the view flag first, if any, then the move.</summary>
    protected void Follow(TapMove move)
    {
        if (move.ViewFlag is { } flag)
        {
            Progress.Set(flag, move.View);
        }
        MoveTo(move.Place);
    }

    // ---- pictures ----

    protected ResourceSystem Resources => Runtime.Resources;

    /// <summary>The background shown now, or none.</summary>
    protected Sprite? BackgroundSprite => _pictures.Background;

    /// <summary>Loads the background, or one of its declared variants ("a" for "placeNa"), and shows it.</summary>
    protected void LoadBackground(string variant = "") => _pictures.LoadBackground(Resources, variant);

    /// <summary>Shows another state of the background while the place is shown, freeing the picture it replaces.</summary>
    protected void SwapBackground(string variant = "") => _pictures.SwapBackground(Resources, variant);

    /// <summary>The overlay sprite loaded into <paramref name="slot"/>, or none.</summary>
    protected Sprite? OverlaySprite(int slot) => _pictures.Slot(slot);

    /// <summary>Loads overlay sprite K ("placeNdiffK") into slot K and returns it.</summary>
    protected Sprite? LoadOverlaySprite(int k) => LoadOverlaySprite(k, k);

    /// <summary>Loads overlay sprite <paramref name="sprite"/> into slot <paramref name="slot"/> and returns it.</summary>
    protected Sprite? LoadOverlaySprite(int slot, int sprite) => _pictures.LoadOverlaySprite(Resources, slot, sprite);

    /// <summary>Loads overlay sprite K onto overlay object K.</summary>
    protected void LoadOverlay(int k) => SetOverlaySprite(k, LoadOverlaySprite(k));

    /// <summary>Loads overlay sprites <paramref name="from"/> to <paramref name="to"/> (painted side by side), each onto its own overlay object.</summary>
    protected void LoadOverlays(int from, int to)
    {
        LoadOverlaySprites(from, to);
        for (var k = from; k <= to; k++)
        {
            SetOverlaySprite(k, OverlaySprite(k));
        }
    }

    /// <summary>Loads overlay sprites <paramref name="from"/> to <paramref name="to"/> into their slots only (painted side by side).</summary>
    protected void LoadOverlaySprites(int from, int to)
    {
        _pictures.Preload(Resources, from, to);
        for (var k = from; k <= to; k++)
        {
            LoadOverlaySprite(k);
        }
    }

    /// <summary>Loads overlay sprite <paramref name="sprite"/> into slot <paramref name="slot"/> and sets it on overlay object <paramref name="objectIndex"/>.</summary>
    protected void LoadOverlay(int slot, int objectIndex, int sprite) =>
        SetOverlaySprite(objectIndex, LoadOverlaySprite(slot, sprite));

    /// <summary>Loads a place's one overlay sprite into slot 0 and onto an overlay object (0 unless said).</summary>
    protected void LoadSingleOverlay(int sprite, int objectIndex = 0) => LoadOverlay(0, objectIndex, sprite);

    protected void SetOverlaySprite(int objectIndex, Sprite? sprite) => _pictures.SetOverlay(objectIndex, sprite);

    // ---- showing and hiding ----

    /// <summary>
    /// The start of a place that shows one thing (overlay 0, tapped by tap area 0) while it is there:
    /// the background, the thing's picture when it is there, the buttons, and the thing with its tap area.
    /// </summary>
    protected void StartShowing(bool thingThere, string variant = "")
    {
        LoadBackground(variant);
        if (thingThere)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowOverlay(0, thingThere);
        ShowTapArea(0, thingThere);
    }

    /// <summary>The start of a place whose picture shows a state by its background variant, with its one tap area.</summary>
    protected void StartWithOneTapArea(string variant)
    {
        LoadBackground(variant);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
    }

    protected void ShowPlaceObjects() => Objects.SetActive(true);

    protected void ShowOverlay(int k, bool shown = true) => Overlays[k].SetActive(shown);

    protected void HideOverlay(int k) => Overlays[k].SetActive(false);

    protected void HideOverlays(int from, int to)
    {
        for (var k = from; k <= to; k++)
        {
            HideOverlay(k);
        }
    }

    protected void HideAllOverlays() => HideOverlays(0, Overlays.Length - 1);

    protected void ShowAllOverlays()
    {
        foreach (var o in Overlays)
        {
            o.SetActive(true);
        }
    }

    protected void ShowTapArea(int k, bool shown = true) => TapAreas[k].SetActive(shown);

    protected void HideTapArea(int k) => TapAreas[k].SetActive(false);

    /// <summary>Shows tap areas <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    protected void ShowTapAreas(int from, int to)
    {
        for (var k = from; k <= to; k++)
        {
            ShowTapArea(k);
        }
    }

    protected void ShowAllTapAreas() => ShowTapAreas(0, TapAreas.Length - 1);

    protected void HideAllTapAreas()
    {
        foreach (var t in TapAreas)
        {
            t.SetActive(false);
        }
    }

    // ---- the rest of the game ----

    /// <summary>The moves between places, the move buttons and the caption line.</summary>
    protected GameScreenController Game => _game.Moves;

    /// <summary>The inventory bar: items are given with Give, taken with Use, and the selection read from Selected.</summary>
    protected InventoryBar Inventory => _game.Inventory;

    protected MoveButtons MoveButtons => _game.Moves.MoveButtons;

    /// <summary>The flags: read with Get, written and saved at once with Set.</summary>
    protected ProgressStore Progress => _game.Progress;

    protected internal void PlaySE(string clip) => _game.Sound.Play(clip);

    /// <summary>Moves on to <paramref name="place"/>, one of the ways the layout declares.</summary>
    protected void MoveTo(PlaceId place)
    {
        CheckDeclared(place);
        Game.MoveTo(place);
    }

    // The place tests and the graph test read the ways the layout declares; a move the layout leaves
    // out is logged as an error, and the graph test fails on it.
    private void CheckDeclared(PlaceId place)
    {
        // A place shown again in its next state (the strongbox after a lock opens) is no way anywhere.
        if (place != PlaceId.None && place != Id && !Layout.LeadsTo(place))
        {
            Log.Error($"place {PlaceNo} leads to place {(int)place}, which its layout does not declare");
        }
    }

    /// <summary>A delayed step that moves to <paramref name="place"/> after <paramref name="seconds"/>, wherever the player is by then.</summary>
    protected internal void MoveAfter(float seconds, PlaceId place) => StartCoroutine(MoveLater(seconds, place));

    private IEnumerator MoveLater(float seconds, PlaceId place)
    {
        yield return new WaitForSeconds(seconds);
        MoveTo(place);
    }

    /// <summary>The turns the layout declares.</summary>
    protected Turns Turns => Layout.Turns ?? new(PlaceId.None, PlaceId.None, PlaceId.None);

    /// <summary>Shows the move buttons the layout declares.</summary>
    protected void SetMoveButtons() => SetMoveButtons(Turns);

    /// <summary>Shows the move buttons leading where <paramref name="turns"/> says: the declared ones, or others the layout also declares.</summary>
    protected void SetMoveButtons(Turns turns)
    {
        foreach (var target in turns.Targets)
        {
            CheckDeclared(target);
        }
        MoveButtons.Show(turns.Left, turns.Back, turns.Right);
    }

    /// <summary>
    /// A close-up that several places open: its back button leads to <paramref name="cameFrom"/>,
    /// unless that is no place or this place itself, when it falls back to the declared back.
    /// </summary>
    protected void SetComeBackMoveButtons(PlaceId cameFrom)
    {
        if (!Layout.BackLeadsWhereThePlayerCameFrom)
        {
            Log.Error($"place {PlaceNo} leads back where the player came from, which its layout does not declare");
        }
        var back = cameFrom == PlaceId.None || cameFrom == Id ? Turns.Back : cameFrom;
        MoveButtons.Show(Turns.Left, back, Turns.Right);
    }

    /// <summary>
    /// A close-up that several places open, whose back button leads to the place the player came
    /// from: while it starts, the game screen's current place is still the place being left.
    /// </summary>
    protected void SetMoveButtonsBackToPlaceLeft()
    {
        var cameFrom = Game.CurrentPlace;
        Log.Info("prefPlaceNo: " + (int)cameFrom);
        SetComeBackMoveButtons(cameFrom);
    }

    protected bool IsJapanese => Localization.IsJapanese(Runtime);

    /// <summary>The player switched the language; a place whose picture has words repaints it while it is shown.</summary>
    public void LanguageChanged()
    {
        if (Objects.activeSelf && LanguageVariant() is { } variant)
        {
            SwapBackground(variant);
            Resources.UnloadUnusedAssets();
        }
    }

    /// <summary>The background variant in the current language, for a place whose picture depends on it; none for the others.</summary>
    protected virtual string? LanguageVariant() => null;
}
