namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>The telephone's keypad and coin return, the booth's stand and the shooting game.</summary>
public static partial class PlaceLayouts
{
    static partial void AddPlaces26To29(Dictionary<int, PlaceLayout> map)
    {
        map[26] = Telephone() with
        {
            Turns = BackTo(PlaceId.Telephone),
            AlsoLeadsTo = [PlaceId.CoinReturn],
        };
        map[27] = CoinReturn() with
        {
            Turns = BackTo(PlaceId.Telephone),
        };
        map[28] = Stand() with
        {
            Turns = BackTo(PlaceId.ShootingBooth),
            AlsoLeadsTo = [PlaceId.BrokenGun, PlaceId.ShootingGame],
        };
        map[29] = ShootingGame() with
        {
            Turns = BackTo(PlaceId.BoothStand),
            // The prize once the last round is won; once the booth is cleared, back leads to the booth.
            AlsoLeadsTo = [PlaceId.Prize, PlaceId.ShootingBooth],
        };
    }

    /// <summary>Column and row of telephone key K: "1 2 3 / 4 5 6 / 7 8 9 / * 0 #", key 10 is "*", key 11 is "#".</summary>
    public static (int Column, int Row) TelephoneKeyCell(int key) => key switch
    {
        0 => (1, 3),
        10 => (0, 3),
        11 => (2, 3),
        _ => ((key - 1) % 3, (key - 1) / 3),
    };

    /// <summary>The box of telephone key K at place 26.</summary>
    public static PicRect TelephoneKey(int key)
    {
        var (column, row) = TelephoneKeyCell(key);
        return R(190 + column * 134, 326 + row * 128, 120, 108);
    }

    /// <summary>How many keys make one call, one window each in the telephone's number window.</summary>
    public const int TelephoneWindows = 7;

    /// <summary>Window W of the number window above the telephone's keys (place 26), below the open item bar.</summary>
    public static PicRect TelephoneWindow(int w) => R(222 + w * 47, 246, 42, 52);

    /// <summary>Centres of the ten targets at the booth's stand (place 28), target k at index k.</summary>
    public static readonly (int X, int Y)[] StandTargets = TargetRows(214, 85, 300, 410);

    /// <summary>Centres of the ten targets in the shooting game (place 29), target k at index k.</summary>
    public static readonly (int X, int Y)[] GameTargets = TargetRows(164, 110, 392, 548);

    /// <summary>Half the size of a target's box in the shooting game.</summary>
    public const int GameTargetHalf = 55;

    /// <summary>Two rows of five: targets 0 to 4 on top, 5 to 9 below.</summary>
    private static (int X, int Y)[] TargetRows(int x0, int dx, int topY, int bottomY) =>
        Enumerable.Range(0, 10).Select(k => (x0 + (k % 5) * dx, k < 5 ? topY : bottomY)).ToArray();

    private static PicRect Around((int X, int Y) c, int half) => R(c.X - half, c.Y - half, 2 * half, 2 * half);

    /// <summary>
    /// Place 26: overlay K is key K pressed in, overlays 12 to 18 the number window's seven windows,
    /// where the keys pressed on this visit show (sprites 12 to 23 the labels of keys 0 to 11, in any
    /// window); tap area K is key K, offered while the coin is in.
    /// </summary>
    private static PlaceLayout Telephone()
    {
        var keys = Enumerable.Range(0, 12).Select(TelephoneKey).ToArray();
        return new PlaceLayout([.. keys, .. Enumerable.Range(0, TelephoneWindows).Select(TelephoneWindow)], keys.Select(r => new TapSpot(r, StartsHidden: true)).ToArray())
        {
            SpriteBoxes = OwnBoxes(12, [.. Enumerable.Repeat(12, 12)]),
            // The twelve keys together, while they do not answer: before the coin is in, and after the call.
            Captions = [Says(CaptionLines.NeedsCoin, 190, 326, 388, 492), Says(CaptionLines.CallMade, 190, 326, 388, 492)],
        };
    }

    /// <summary>Place 27: the office key lying in the coin return's tray.</summary>
    private static PlaceLayout CoinReturn() => new([R(270, 560, 230, 140)], [Hidden(270, 560, 230, 140)]);

    /// <summary>
    /// Place 28: overlay 0 the broken gun, 1 the glasses, 2 to 11 targets 0 to 9 knocked down. Tap area
    /// 0 the glasses; 1 the broken gun and 2 the mended gun share the gun's box, one of them at a time.
    /// </summary>
    private static PlaceLayout Stand() => new(
        [R(120, 630, 450, 170), R(570, 700, 90, 80), .. StandTargets.Select(c => Around(c, 40))],
        [Hidden(570, 700, 90, 80), Hidden(130, 640, 430, 150), Hidden(130, 640, 430, 150)]);

    /// <summary>
    /// Place 29: overlay 0 the lamp panel, 1 to 10 targets 0 to 9 hit, 11 the prize; tap areas 0 to 9
    /// the targets, 10 the prize.
    /// </summary>
    private static PlaceLayout ShootingGame()
    {
        var targets = GameTargets.Select(c => Around(c, GameTargetHalf)).ToArray();
        var prize = R(314, 720, 140, 110);
        return new PlaceLayout(
            [R(264, 236, 240, 84), .. targets, prize],
            [.. targets.Select(r => new TapSpot(r, StartsHidden: true)), new TapSpot(prize, StartsHidden: true)])
        {
            Variants = ["a"], // the booth cleared, the hatch open
            // The panel's three round lamps, the ten targets hit, the panel's failed and cleared marks, the prize.
            SpriteBoxes = [0, 0, 0, .. Enumerable.Range(1, 10), 0, 0, 11],
        };
    }
}
