using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;
using BilliardBarEscape.Game.Places.Layout;
using Sprite = BilliardBarEscape.Game.Places.Layout.PlaceLayouts.CabinetSprite;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The tall cabinet on the south wall, about two metres away. From the top, below the open inventory bar: the clue neon, unlit grey
/// glass, a cocktail glass, a star and a moon; the dial box with its dark windows; the niche with the
/// coin tray and the ball case seated in its socket; the lock panel with both keys turned and the
/// compartment open and empty. The overlays put back what is not done yet: the niche's hatch shut or
/// open on the empty socket, the coin on the tray, and the lock panel in each of its states; and they
/// stand the balls in the case's cups as the rack left them.
/// </summary>
public sealed class Place74Art : IPictureSet
{
    private static readonly SKRect Body = new(150, 80, 618, 980);
    private static readonly SKRect Crown = new(190, 236, 578, 340);
    private static readonly SKRect Dial = new(234, 348, 534, 392);
    // The niche and the lock panel (locks above, compartment below) are the layout's overlay boxes.
    private static readonly SKRect Niche = PlaceLayouts.For(74)!.Overlays[0].ToSKRect();
    private static readonly SKRect Panel = PlaceLayouts.For(74)!.Overlays[2].ToSKRect();
    private static readonly SKRect Locks = new(Panel.Left + 20, Panel.Top, Panel.Right - 20, Panel.Top + 110);
    private static readonly SKRect Compartment = new(Panel.Left, Panel.Bottom - 156, Panel.Right, Panel.Bottom);
    private static readonly SKRect TrayBox = new(262, 500, 322, 540);
    private const int FirstBallSprite = 9;

    /// <summary>What the niche shows: the hatch shut, the hatch open on the empty socket, or the ball case seated.</summary>
    private enum NicheShows
    {
        Shut,
        Open,
        CaseSet,
    }

    /// <summary>What the lock panel and the compartment show.</summary>
    private enum LocksShow
    {
        CoverShut,
        Locked,
        LionTurned,
        HeartTurned,
        BothTurnedKeyInside,
        BothTurnedEmpty,
    }

    // Every overlay is the cabinet in that state, cut to its box.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 74, _ => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.BothTurnedEmpty),
        (k, _) => k switch
        {
            Sprite.HatchShut => canvas => Scene(canvas, NicheShows.Shut, coin: false, LocksShow.CoverShut),
            Sprite.HatchOpen => canvas => Scene(canvas, NicheShows.Open, coin: false, LocksShow.CoverShut),
            Sprite.CaseSet => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.CoverShut),
            Sprite.Coin => canvas => Scene(canvas, NicheShows.Open, coin: true, LocksShow.CoverShut),
            Sprite.CoverShut => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.CoverShut),
            Sprite.LocksShown => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.Locked),
            Sprite.LionTurned => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.LionTurned),
            Sprite.HeartTurned => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.HeartTurned),
            Sprite.BothKeysTurned => canvas => Scene(canvas, NicheShows.CaseSet, coin: false, LocksShow.BothTurnedKeyInside),
            // Sprites 9 to 17: balls 1 to 9 standing in slot 0's cup of the seated case (the place shows them in any).
            >= FirstBallSprite and < FirstBallSprite + 9 => canvas => CabinetCloseUps.BallSeen(canvas, PlaceLayouts.CaseAtCabinet, 0, k - FirstBallSprite + 1),
            _ => null,
        });

    private static void Scene(SKCanvas c, NicheShows niche, bool coin, LocksShow locks)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 70), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 64, 768, 930));
        Room.Wainscot(c, 0, 768, 720, 930, 6);
        Room.FloorBoards(c, new SKRect(0, 930, 768, 1024), 384, 760, 16);
        Light.DropShadow(c, Body, 30, 18, 0.65f);
        Room.WoodPanels(c, Body, 1, Palette.WoodDark, 74, insets: false);
        Brass.Frame(c, new SKRect(Body.Left + 6, Body.Top + 6, Body.Right - 6, Body.Bottom - 6), 5);
        // The cabinet's carved head: a plain raised panel over the neon, nothing to read up there.
        Room.WoodPanels(c, new SKRect(190, 106, 578, 212), 3, Palette.WoodDark, 75);
        Brass.Rail(c, new SKPoint(Body.Left + 12, 224), new SKPoint(Body.Right - 12, 224), 6);
        ClueNeon(c);
        DialBox(c);
        NicheAt(c, niche, coin);
        LockPanel(c, locks);
        Light.Pool(c, new SKRect(60, 20, 708, 700), Palette.Lamp, 0.1f);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The crown: the three symbols in grey glass on a black backboard, never lit, left to right a cocktail glass, a star, a moon.
    private static void ClueNeon(SKCanvas c)
    {
        using (var board = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(Crown, 10, 10, board);
        }
        using (var rim = Paints.Stroke(Palette.BrassDark, 3f))
        {
            c.DrawRoundRect(Crown, 10, 10, rim);
        }
        TableViews.Symbol[] symbols = [TableViews.Symbol.Glass, TableViews.Symbol.Star, TableViews.Symbol.Moon];
        float[] x = [250, 384, 518];
        for (var i = 0; i < 3; i++)
        {
            var center = new SKPoint(x[i], Crown.MidY);
            TableViews.UnlitSymbol(c, center, 84, symbols[i]);
            // The electrode caps where each tube goes through the backboard.
            Neon.Cap(c, new SKPoint(center.X - 30, Crown.Bottom - 8), 5);
            Neon.Cap(c, new SKPoint(center.X + 30, Crown.Bottom - 8), 5);
        }
    }

    // The dial box under the symbols: three wheel windows that show only glare from here.
    private static void DialBox(SKCanvas c)
    {
        using (var box = Paints.Vertical(Dial, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(Dial, 8, 8, box);
        }
        using var glass = Paints.Fill(Palette.Night);
        using var glare = Paints.Fill(SKColors.White.A(0.16f));
        foreach (var x in new[] { 250f, 384f, 518f })
        {
            var win = new SKRect(x - 34, Dial.Top + 9, x + 34, Dial.Bottom - 9);
            c.DrawRoundRect(win, 4, 4, glass);
            c.DrawRect(win.Left + 3, win.Top + 3, win.Width - 6, win.Height * 0.3f, glare);
        }
    }

    private static void NicheAt(SKCanvas c, NicheShows shows, bool coin)
    {
        if (shows == NicheShows.Shut)
        {
            CabinetFront.HatchShut(c, Niche);
            return;
        }
        // The hatch slid up out of sight.
        CabinetFront.NicheInside(c, Niche);
        CabinetFront.Tray(c, TrayBox);
        if (shows == NicheShows.Open)
        {
            CabinetFront.SocketFor(c, PlaceLayouts.CaseAtCabinet);
        }
        else
        {
            CabinetCloseUps.BallCaseSeated(c, PlaceLayouts.CaseAtCabinet);
        }
        if (coin)
        {
            ItemInPlace.Paint(c, Item.Coin, SKRect.Create(292 - 37, 500 - 37, 74, 74));
        }
    }

    private static void LockPanel(SKCanvas c, LocksShow shows)
    {
        Brass.Frame(c, Locks, 5);
        if (shows == LocksShow.CoverShut)
        {
            TableViews.LockCover(c, Locks);
        }
        else
        {
            using (var recess = Paints.Fill(Palette.Night))
            {
                c.DrawRect(Locks, recess);
            }
            var lionTurned = shows is LocksShow.LionTurned or LocksShow.BothTurnedKeyInside or LocksShow.BothTurnedEmpty;
            var heartTurned = shows is LocksShow.HeartTurned or LocksShow.BothTurnedKeyInside or LocksShow.BothTurnedEmpty;
            CabinetCloseUps.LionLock(c, new SKRect(Locks.Left + 10, Locks.Top + 8, Locks.MidX - 6, Locks.Bottom - 8), lionTurned);
            CabinetCloseUps.HeartLock(c, new SKRect(Locks.MidX + 6, Locks.Top + 8, Locks.Right - 10, Locks.Bottom - 8), heartTurned);
        }
        switch (shows)
        {
            case LocksShow.BothTurnedKeyInside:
                CabinetFront.DoorOpen(c, Compartment, exitKey: true);
                break;
            case LocksShow.BothTurnedEmpty:
                CabinetFront.DoorOpen(c, Compartment, exitKey: false);
                break;
            default:
                CabinetFront.DoorShut(c, Compartment);
                break;
        }
    }
}
