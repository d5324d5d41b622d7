/*
 * Makes the monkey's random inputs. MakeInput either plays on, when a board lies uncovered, or
 * picks a gesture by weight; both end in pointer and key events sent to the host. Send runs a
 * frame after about one event in ten, so most events share a frame with their neighbours. Each
 * gesture is noted before it is sent, so the notes also name the one that broke something.
 */
using static Starwhisker.Platform.InputKind;
using static Starwhisker.Platform.PointerButton;

namespace Starwhisker.Client.Tests;

// One input is a whole gesture. Any number of its events, and of the next one's, may fall within a single frame.
internal sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Matches a list of exactly one open window, and only if that window is modal.
    /// </summary>
    private bool IsCovered => _game.Windows.Opened is [{ IsModal: true }];

    /// <summary>
    /// Draws a new point at each read, so using it twice gives two different points.
    /// </summary>
    private Vector2 Anywhere => Host.PixelSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <param name="keenness">How likely it is to stay with the board while there is one to play on.</param>
    private void MakeInput(double keenness)
    {
        if (!IsCovered && Board is { } board && Happens(keenness))
        {
            PlayOn(board);
            return;
        }

        // The bounds add up: 55 in 100 go to controls, 10 each to clicks anywhere, drags and
        // fumbles, 13 to keys and the last 2 to a resize.
        switch (_random.Next(100))
        {
            case < 55:
                ClickControl();
                break;
            case < 65:
                Click(Anywhere, "anywhere", Pick(Left, Left, Right, Middle));
                break;
            case < 75:
                // The end is stretched to between -0.2 and 1.2 of the screen, so that some drags
                // leave it.
                Drag(Anywhere, Anywhere * 1.4f - Host.PixelSize * 0.2f, "anywhere");
                break;
            case < 85:
                Fumble();
                break;
            case < 98:
                UseKey();
                break;
            default:
                Host.PixelSize = new(_random.Next(320, 2000), _random.Next(320, 1300));
                Note($"resize to {Host.PixelSize}");
                break;
        }
    }

    private void PlayOn(PlayerContext board)
    {
        List<Swap> swaps = [];
        var isAiming = board.SpellInput.SpellSelected != PlayerSelectSpellType.Unselected;
        if (_game.TutorialStep is { UseButton: true } && Happens(0.2))
        {
            ClickControl();
        }
        else if (board.Player.AllowSwap && !isAiming && Happens(0.15))
        {
            ClickAnyOf([.. Host.FindAll("HUDPlay/Cast"), .. Host.FindAll("OwnedSpells/Use")]);
        }
        else if (isAiming || Happens(0.1) || !board.Player.Engine.State.AvailableSwaps(swaps))
        {
            var tile = Pick(board.Configuration.Level.Tiles).Position;
            Click(At(tile), $"tile {tile}");
        }
        else
        {
            // A tutorial that waits for a certain swap gets that one.
            var swap = _game.Get<TutorialController>().ExpectedSwap ?? Pick(swaps);
            Drag(At(swap.First), At(swap.Second), $"from {swap.First} to {swap.Second}");
        }

        Vector2 At(Point tile) => Camera.Main.WorldToScreen(board.View.ScenePosition(tile));
    }

    /// <summary>Mostly a control of the window in front, but also those that it should shield.</summary>
    private void ClickControl()
    {
        var controls = Host.FindAll<IClickHandler>().Select(control => ((Component)control).SceneObject).ToArray();
        var inFront = Array.FindAll(controls, control => control.GetComponentInParent<UIWindowComponent>() is not null);
        // Now and then the choice falls on all controls, covered ones included, and more often so
        // under a tutorial window. With no window open, all of them are the choice anyway.
        ClickAnyOf(inFront is not [] && Happens(_window == typeof(UITutWindow) ? 0.3 : 0.9) ? inFront : controls);
    }

    private void ClickAnyOf(SceneObject[] controls)
    {
        if (controls is [])
        {
            Click(Anywhere, "anywhere");
            return;
        }

        var control = Pick(controls);
        MetControls.Add(control.Name);
        // One time in ten it clicks twice. The first click may remove the control, so it is looked
        // at again before the second.
        for (var clicks = Happens(0.1) ? 2 : 1; clicks > 0 && control.Exists(); clicks--)
            Click(Host.ScreenPosition(control), TestHost.PathOf(control));
    }

    private void Click(Vector2 position, string what, PointerButton button = Left)
    {
        Note($"click {what}");
        Send(new(PointerDown) { Position = position, Button = button });
        // Sent straight to the host, with no frame run after it, so the next gesture can begin in
        // the same frame as this release.
        Host.Send(new(PointerUp) { Position = position, Button = button });
    }

    private void Drag(Vector2 from, Vector2 to, string what)
    {
        Note($"drag {what}");
        Send(new(PointerDown) { Position = from });
        Send(new(PointerMove) { Position = to });
        Host.Send(new(PointerUp) { Position = to });
    }

    /// <summary>A piece of a gesture: a press that is left held, a release without one, a turn of the wheel.</summary>
    private void Fumble()
    {
        var kind = Pick(PointerDown, PointerUp, PointerMove, PointerLeave, Wheel);
        Note($"{kind}");
        // The upper bound is exclusive, so the wheel turns by -5 to 5.
        Host.Send(new(kind) { Position = Anywhere, Wheel = new(0, _random.Next(-5, 6)) });
    }

    private void UseKey()
    {
        var key = Happens(0.2) ? Pick(Key.F6, Key.LeftControl) : Pick(Keys);
        Note($"key {key}");
        Send(new(KeyDown) { Key = key });
        // Three keys in ten stay held down into the inputs that follow.
        if (Happens(0.7))
            Host.Send(new(KeyUp) { Key = key });
    }

    private void Send(InputEvent input)
    {
        Host.Send(input);
        if (Happens(0.1))
            Step();
    }
}
