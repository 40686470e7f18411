using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The one palette of the bar (see docs/bar-map.md): dark wood, green felt, brass, burgundy walls, neon.</summary>
public static class Palette
{
    // Dark wood: counter, cabinet, doors, frames, the tables' rails.
    public static readonly SKColor WoodDeep = new(0x24, 0x15, 0x0C);
    public static readonly SKColor WoodDark = new(0x3B, 0x23, 0x14);
    public static readonly SKColor Wood = new(0x5A, 0x36, 0x20);
    public static readonly SKColor WoodLight = new(0x7A, 0x4A, 0x2A);

    // Green felt.
    public static readonly SKColor FeltLit = new(0x2E, 0x8A, 0x5A);
    public static readonly SKColor Felt = new(0x1E, 0x6B, 0x45);
    public static readonly SKColor FeltDark = new(0x13, 0x4A, 0x30);

    // Brass: fittings, rails, lamps, locks.
    public static readonly SKColor BrassDark = new(0x7A, 0x5A, 0x22);
    public static readonly SKColor Brass = new(0xB8, 0x89, 0x3A);
    public static readonly SKColor BrassLight = new(0xE0, 0xB8, 0x60);

    /// <summary>Brass in deep shadow, made from the shadow brass: engraving, fine rims, the edge of a plate.</summary>
    public static readonly SKColor BrassDeep = BrassDark.Shade(-0.45f);

    // Neon, lit; its glow is the same colour at about a third.
    public static readonly SKColor NeonPink = new(0xFF, 0x3F, 0xA4);
    public static readonly SKColor NeonCyan = new(0x38, 0xE8, 0xFF);
    public static readonly SKColor NeonAmber = new(0xFF, 0xB0, 0x30);

    // Neon, unlit: grey glass, its highlight and the electrode caps.
    public static readonly SKColor NeonGlass = new(0x6E, 0x6A, 0x72);
    public static readonly SKColor NeonGlassLight = new(0x9A, 0x96, 0xA0);
    public static readonly SKColor NeonCap = new(0x3A, 0x38, 0x3D);

    // Walls, floor and ceiling.
    public static readonly SKColor Wallpaper = new(0x4A, 0x22, 0x28);
    public static readonly SKColor WallpaperStripe = new(0x55, 0x28, 0x2E);
    public static readonly SKColor Floor = new(0x33, 0x24, 0x1B);
    public static readonly SKColor FloorJoint = new(0x21, 0x17, 0x11);
    public static readonly SKColor Ceiling = new(0x1A, 0x12, 0x10);

    // Shadow, used at 45 to 60 % alpha.
    public static readonly SKColor Shadow = new(0x0E, 0x09, 0x08);

    // Paper and ink.
    public static readonly SKColor Paper = new(0xE9, 0xDC, 0xC0);
    public static readonly SKColor PaperAged = new(0xD9, 0xC7, 0x9E);
    public static readonly SKColor Ink = new(0x2A, 0x1B, 0x12);
    public static readonly SKColor PosterRed = new(0xA8, 0x26, 0x1E);

    // Chalkboard and chalk.
    public static readonly SKColor Chalkboard = new(0x1F, 0x2A, 0x24);
    public static readonly SKColor Chalk = new(0xED, 0xEB, 0xE0);
    public static readonly SKColor ChalkPink = new(0xF2, 0x9A, 0xC2);
    public static readonly SKColor ChalkCyan = new(0x9F, 0xE8, 0xF2);
    public static readonly SKColor ChalkAmber = new(0xF5, 0xC9, 0x7A);

    // Steel: lockers, keypad, the strongbox's inner panel.
    public static readonly SKColor Steel = new(0x4E, 0x5B, 0x58);
    public static readonly SKColor SteelLight = new(0x8F, 0xA0, 0x9B);

    // The office: the cork board, a photo's faded colours.
    public static readonly SKColor OfficeCork = new(0xA8, 0x7A, 0x4A);
    public static readonly SKColor PhotoSky = new(0x8C, 0xB4, 0xC8);
    public static readonly SKColor PhotoSand = new(0xE0, 0xC8, 0x92);

    // The pink coin telephone.
    public static readonly SKColor Telephone = new(0xE9, 0x73, 0x9B);
    public static readonly SKColor TelephoneShadow = new(0xB9, 0x4F, 0x74);

    // Dawn through the open exit door and on the clear screen, top to bottom.
    public static readonly SKColor DawnWarm = new(0xF6, 0xC3, 0xA8);
    public static readonly SKColor DawnSky = new(0x9F, 0xC3, 0xE8);

    // What the Shooting Glasses show: the violet tint and the hidden ink with its glow.
    public static readonly SKColor GlassesTint = new(0x5B, 0x2A, 0x8C);
    public static readonly SKColor HiddenInk = new(0xEF, 0xE6, 0xFF);
    public static readonly SKColor HiddenGlow = new(0xB9, 0x8C, 0xFF);

    // Lamp light, leather, pewter and drink (between the named colours above).
    public static readonly SKColor Lamp = new(0xFF, 0xD8, 0x94);
    public static readonly SKColor LeatherDark = new(0x3A, 0x12, 0x14);
    public static readonly SKColor Leather = new(0x6E, 0x1E, 0x24);
    public static readonly SKColor PewterDark = new(0x4A, 0x4C, 0x50);
    public static readonly SKColor Pewter = new(0x8C, 0x8E, 0x92);
    public static readonly SKColor PewterLight = new(0xC8, 0xCA, 0xCC);
    public static readonly SKColor Beer = new(0xE2, 0x9A, 0x2A);
    public static readonly SKColor Foam = new(0xF5, 0xEC, 0xD6);
    public static readonly SKColor Night = new(0x0B, 0x07, 0x06);

    // Glass, mirrors and smoke: the smoky mirrors behind the bars, near and out of focus; frosted
    // glass (the mug's bottom) and the window frames.

    /// <summary>Clear glass, a cool pale grey-green that shows what lies behind it.</summary>
    public static readonly SKColor Glass = new(0xC8, 0xE0, 0xDC);
    public static readonly SKColor Smoke = new(0x9A, 0x8A, 0x74);
    public static readonly SKColor MirrorSmoke = new(0x2C, 0x28, 0x24);
    public static readonly SKColor MirrorSmokeLit = new(0x3E, 0x32, 0x28);
    public static readonly SKColor MirrorSmokeDeep = new(0x2A, 0x22, 0x1C);
    public static readonly SKColor MirrorBlurTop = new(0x2A, 0x24, 0x20);
    public static readonly SKColor MirrorBlurBottom = new(0x40, 0x32, 0x26);
    public static readonly SKColor BackBarDarkTop = new(0x1E, 0x1A, 0x17);
    public static readonly SKColor BackBarDarkBottom = new(0x2C, 0x21, 0x1A);
    public static readonly SKColor FrostMilk = new(0xA8, 0xAC, 0xAC);
    public static readonly SKColor FrostShine = new(0xF0, 0xF2, 0xF0);
    public static readonly SKColor FrostGrain = new(0x50, 0x54, 0x56);
    public static readonly SKColor WindowFrame = new(0x5A, 0x60, 0x62);

    // Bottles out of focus on the shelves.
    public static readonly SKColor BottleGreen = new(0x3A, 0x5A, 0x30);
    public static readonly SKColor BottleAmber = new(0x7A, 0x46, 0x1A);
    public static readonly SKColor BottleClear = new(0x6A, 0x6A, 0x60);
    public static readonly SKColor BottleRuby = new(0x4A, 0x1A, 0x1C);

    // Clothes left on the hooks and stands: coats, jackets, hats, umbrellas.
    public static readonly SKColor CoatBrown = new(0x5A, 0x3A, 0x24);
    public static readonly SKColor CoatLit = new(0x7A, 0x4E, 0x30);
    public static readonly SKColor CoatShade = new(0x3E, 0x24, 0x16);
    public static readonly SKColor CoatSeam = new(0x2E, 0x1A, 0x10);
    public static readonly SKColor JacketTan = new(0x6A, 0x44, 0x26);
    public static readonly SKColor JacketBrown = new(0x6E, 0x48, 0x2A);
    public static readonly SKColor HatDark = new(0x2A, 0x22, 0x1E);
    public static readonly SKColor HatBrown = new(0x3A, 0x2E, 0x26);
    public static readonly SKColor HatFelt = new(0x3A, 0x2E, 0x2A);
    public static readonly SKColor Umbrella = new(0x18, 0x16, 0x18);
    public static readonly SKColor UmbrellaBlack = new(0x14, 0x12, 0x14);

    // The old photograph on the wall: sepia from light to dark, the figure and the lamp in it.
    public static readonly SKColor PhotoSepiaLight = new(0xC8, 0xA8, 0x7A);
    public static readonly SKColor PhotoSepiaDark = new(0x7A, 0x5A, 0x3A);
    public static readonly SKColor PhotoFigure = new(0x2A, 0x1C, 0x14);
    public static readonly SKColor PhotoLamp = new(0xF0, 0xE0, 0xB0);

    // The office through its door: the dark room, its floor, the desk and the banker's lamp.
    public static readonly SKColor OfficeDarkTop = new(0x0E, 0x0A, 0x0A);
    public static readonly SKColor OfficeDarkBottom = new(0x1A, 0x12, 0x0E);
    public static readonly SKColor OfficeFloor = new(0x22, 0x18, 0x12);
    public static readonly SKColor OfficeDesk = new(0x2E, 0x1C, 0x12);
    public static readonly SKColor BankersLampGreen = new(0x1E, 0x4A, 0x2E);

    // Print: black ink on the coasters' digit grid; the dark green of the bar's card.
    public static readonly SKColor InkBlack = new(0x14, 0x10, 0x0E);
    public static readonly SKColor CardGreen = new(0x1E, 0x5A, 0x3A);

    // The keypad's readout: its dark glass, the window, the rim and the green lamp that says it is on.
    public static readonly SKColor ReadoutGlassTop = new(0x16, 0x18, 0x18);
    public static readonly SKColor ReadoutGlassBottom = new(0x05, 0x06, 0x06);
    public static readonly SKColor ReadoutWindow = new(0x02, 0x02, 0x02);
    public static readonly SKColor ReadoutRim = new(0x2A, 0x2C, 0x2C);
    public static readonly SKColor LedGreen = new(0x6C, 0xFF, 0x86);
    public static readonly SKColor LedGreenCore = new(0xA8, 0xFF, 0xB4);

    // The washroom signs on the lounge door.
    public static readonly SKColor SignGents = new(0x4A, 0x78, 0xC8);
    public static readonly SKColor SignLadies = new(0xD0, 0x4A, 0x5A);

    // The drink posters' papers (beside Paper and PosterRed) and what is drawn on them.
    public static readonly SKColor PosterWhisky = new(0x2E, 0x1E, 0x16);
    public static readonly SKColor PosterSake = new(0xE8, 0xE4, 0xDA);
    public static readonly SKColor PosterHighball = new(0x2A, 0x5A, 0x6E);
    public static readonly SKColor PosterMojito = new(0x3E, 0x7A, 0x3A);
    public static readonly SKColor PosterIrishCoffee = new(0x4A, 0x2E, 0x1E);
    public static readonly SKColor Sake = new(0xF2, 0xEC, 0xC8);
    public static readonly SKColor Cola = new(0x3A, 0x1A, 0x10);
    public static readonly SKColor Mojito = new(0xB8, 0xE0, 0x8A);
    public static readonly SKColor MojitoFoam = new(0xE8, 0xF4, 0xD0);
    public static readonly SKColor Coffee = new(0x3A, 0x1E, 0x0E);
    public static readonly SKColor CoffeeDark = new(0x1A, 0x0C, 0x06);
    public static readonly SKColor LemonPeel = new(0xF2, 0xD8, 0x3A);
    public static readonly SKColor LemonFlesh = new(0xFA, 0xEE, 0x9A);
    public static readonly SKColor Lime = new(0x8C, 0xC8, 0x3A);
    public static readonly SKColor LimePith = new(0xE6, 0xF2, 0xB0);
    public static readonly SKColor Mint = new(0x4E, 0xA8, 0x4A);
    public static readonly SKColor MintVein = new(0x2E, 0x6E, 0x2A);

    /// <summary>The bar's blue: the sake bottle's band, the mojito's straw, the matchbook.</summary>
    public static readonly SKColor Cobalt = new(0x2A, 0x4E, 0x96);

    // Odds and ends in the drawers: a rubber band, a matchbook's striker, a pencil and its eraser.
    public static readonly SKColor RubberBand = new(0xB8, 0x5A, 0x3A);
    public static readonly SKColor MatchStrip = new(0x5A, 0x4A, 0x40);
    public static readonly SKColor PencilWood = new(0xE8, 0xC8, 0x90);
    public static readonly SKColor PencilYellow = new(0xF2, 0xC3, 0x1B);
    public static readonly SKColor PencilFacet = new(0xC8, 0x9A, 0x10);
    public static readonly SKColor Eraser = new(0xE8, 0x8A, 0x9A);

    // The prize hatch's red velvet; the cork in the gun's muzzle.
    public static readonly SKColor Velvet = new(0xC0, 0x26, 0x30);
    public static readonly SKColor VelvetDark = new(0x5A, 0x0C, 0x14);
    public static readonly SKColor Cork = new(0xD8, 0xA8, 0x6A);
    public static readonly SKColor CorkDark = new(0x9A, 0x6A, 0x38);

    // Billiard balls 1 to 8 (9 is 1's stripe); the cue ball.
    public static readonly SKColor BallYellow = new(0xF2, 0xC3, 0x1B);
    public static readonly SKColor BallBlue = new(0x1F, 0x4F, 0xB5);
    public static readonly SKColor BallRed = new(0xD1, 0x2B, 0x2B);
    public static readonly SKColor BallPurple = new(0x6B, 0x2F, 0xA0);
    public static readonly SKColor BallOrange = new(0xF0, 0x7A, 0x1A);
    public static readonly SKColor BallGreen = new(0x1E, 0x8A, 0x4A);
    public static readonly SKColor BallMaroon = new(0x7A, 0x1E, 0x2A);
    public static readonly SKColor BallBlack = new(0x12, 0x12, 0x12);
    public static readonly SKColor CueBall = new(0xF4, 0xF1, 0xE6);

    /// <summary>The colour of billiard ball <paramref name="number"/> (1 to 15; 9 to 15 are the stripes of 1 to 7; 0 is the cue ball).</summary>
    public static SKColor Ball(int number) => number switch
    {
        0 => CueBall,
        1 or 9 => BallYellow,
        2 or 10 => BallBlue,
        3 or 11 => BallRed,
        4 or 12 => BallPurple,
        5 or 13 => BallOrange,
        6 or 14 => BallGreen,
        7 or 15 => BallMaroon,
        _ => BallBlack,
    };
}
