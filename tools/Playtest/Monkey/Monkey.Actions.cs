using System.Globalization;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

// What the monkey does. Each action notes itself in the trace before it runs.
public sealed partial class Monkey
{
    private static readonly PixelSize[] Sizes =
        [new(720, 1280), new(1080, 1920), new(480, 854), new(1280, 720), new(600, 1400), new(320, 320), new(2560, 1440)];

    private static readonly string[] Texts =
    [
        "", "a", "Plonk", "kim@example.org", "  two  spaces ", "12345678", "émile à l'été", "日本語のテキスト", "שלום עולם",
        "🎉🐨🎉", "<b>{0}</b> %s \\n", "line\nbreak", "tab\there", new string('W', 300),
    ];

    private static readonly EditKey[] Keys = Enum.GetValues<EditKey>()[1..];

    private (Func<bool> Can, Action Do, double Weight)[] Choices => field ??=
    [
        (Always, Press, 40),
        (Always, TapAnywhere, 6),
        (Always, DoublePress, 8),
        (Always, Mash, 5),
        (Always, DragSomewhere, 10),
        (Always, Idle, 8),
        (CanType, TypeSomething, 6),
        (Always, PressKey, 3),
        (Always, Scroll, 3),
        (Always, Resize, 2),
        (Always, GoAway, 2),
        (Always, JumpTheClock, 2),
        (Always, CutTheBackend, 2),
        // Rare enough that a run of the game lasts a few minutes, long enough to show a leak.
        (Always, Restart, 0.1),
        (IsPlaying, PlayWell, 6),
    ];

    private static bool Always() => true;

    private void Act()
    {
        Actions++;

        // The developer's panel rewrites the profile on purpose, so it is closed as soon as it opens.
        if (_game.Shows<UiTest>())
        {
            Note($"close the developer's panel");
            if (_game.All("UiTest/close").LastOrDefault() is { } close)
                _game.Tap(Driver.CentreOf(close));
            _game.Wait(2 * Global.FX_UI_FADE);
            return;
        }

        var possible = Choices.Where(action => action.Can()).ToArray();
        double roll = _dice.NextDouble() * possible.Sum(action => action.Weight);
        foreach (var (_, act, weight) in possible)
        {
            if ((roll -= weight) < 0)
            {
                act();
                return;
            }
        }
    }

    private Node[] Pressable() => [.. _game.Pressable().Where(node => node.TryGetAbove<UiTest>() is null)];

    /// <summary>
    /// Something pressable: any, or one of a panel drawn at random, or one of the panel that came into view last, such as the
    /// popup just opened, so as to get further into a flow. Drawn from all alike, the bar of balances, which stays in view
    /// above every page, would take most of the presses.
    /// </summary>
    private Node? PickPressable()
    {
        var nodes = Pressable();
        if (nodes.Length == 0)
            return null;
        var panels = nodes.GroupBy(PanelOf).ToArray();
        Node[] from = _dice.Next(4) switch
        {
            0 or 1 => nodes,
            2 => [.. panels[_dice.Next(panels.Length)]],
            _ => [.. panels.MaxBy(panel => _arrivals.IndexOf(panel.Key.Name))!],
        };
        return from[_dice.Next(from.Length)];
    }

    private static Node PanelOf(Node node)
    {
        var panel = node;
        while (panel.Parent is { } parent && parent.TryGet<Canvas>() is null)
            panel = parent;
        return panel;
    }

    private void Press()
    {
        if (PickPressable() is not { } node)
        {
            Idle();
            return;
        }
        var point = PointIn(node);
        Note($"press '{node.Path}' at {Show(point)}");
        if (_dice.Next(4) == 0)
            Hold(point, _dice.NextDouble());
        else
            _game.Tap(point);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {Show(point)}");
        _game.Tap(point);
    }

    private void DoublePress()
    {
        var point = PickPressable() is { } node ? PointIn(node) : AnyPoint();
        int between = _dice.Next(5);
        Note($"double press {Show(point)}, {between} frames apart");
        _game.Tap(point);
        _game.Step(between);
        _game.Tap(point);
    }

    /// <summary>Presses several things, one right after the other, before the first has had time to answer.</summary>
    private void Mash()
    {
        var nodes = Pressable();
        if (nodes.Length == 0)
        {
            TapAnywhere();
            return;
        }
        var points = Enumerable.Range(0, 2 + _dice.Next(3)).Select(_ => PointIn(nodes[_dice.Next(nodes.Length)])).ToArray();
        Note($"mash {string.Join(" ", points.Select(Show))}");
        foreach (var point in points)
            _game.Tap(point);
    }

    private void DragSomewhere()
    {
        var from = _dice.Next(2) == 0 && PickPressable() is { } node ? PointIn(node) : AnyPoint();

        // Half the strokes are sideways, as a paddle or a page is moved.
        var to = _dice.Next(2) == 0 ? new Vector2(AnyPoint().X, from.Y) : AnyPoint();
        double seconds = 0.05 + 1.5 * _dice.NextDouble();
        Note($"drag {Show(from)} to {Show(to)} in {seconds:0.00} s");
        _game.Drag(from, to, seconds);
    }

    private void Hold(Vector2 point, double seconds)
    {
        _game.PointerDown(point);
        _game.Wait(seconds);
        _game.PointerUp();
    }

    private void Idle()
    {
        double seconds = _dice.Next(3) == 0 ? 2 + 6 * _dice.NextDouble() : 0.5 * _dice.NextDouble();
        Note($"wait {seconds:0.00} s");
        _game.Wait(seconds);
    }

    /// <summary>A level runs, and nothing lies over it.</summary>
    private bool IsPlaying() => Primary.gateOpen && _game.CanPress("ui_game/touchzone");

    /// <summary>Plays the level as a competent player for a while, so that levels are won too.</summary>
    private void PlayWell()
    {
        double seconds = 5 + 40 * _dice.NextDouble();
        Note($"play well for {seconds:0} s");
        new Autopilot(_game, _dice.Next(), Skill.Competent).PlayFor(seconds);
    }

    private bool CanType() => Pressable().Any(node => node.TryGet<TextInput>() is not null);

    private void TypeSomething()
    {
        var inputs = Pressable().Where(node => node.TryGet<TextInput>() is not null).ToArray();
        var input = inputs[_dice.Next(inputs.Length)];
        string text = _dice.Next(4) == 0 ? RandomText() : Texts[_dice.Next(Texts.Length)];
        Note($"type {text.Length} characters in '{input.Path}'");
        _game.Tap(PointIn(input));
        for (int stroke = _dice.Next(3); stroke > 0; stroke--)
            _game.Key(Keys[_dice.Next(Keys.Length)]);
        _game.Type(text);
        if (_dice.Next(2) == 0)
            _game.Key(EditKey.Enter);
    }

    private string RandomText()
    {
        var letters = new char[1 + _dice.Next(40)];
        for (int i = 0; i < letters.Length; i++)
            letters[i] = (char)(_dice.Next(3) == 0 ? _dice.Next(0x20, 0x2FF) : _dice.Next('a', 'z' + 1));
        return new string(letters);
    }

    private void PressKey()
    {
        var key = Keys[_dice.Next(Keys.Length)];
        Note($"key {key}");
        _game.Key(key);
    }

    private void Scroll()
    {
        var point = AnyPoint();
        float notches = _dice.Next(-3, 4);
        Note($"wheel {notches} at {Show(point)}");
        _game.Wheel(point, notches);
    }

    private void Resize()
    {
        var size = Sizes[_dice.Next(Sizes.Length)];
        Note($"resize to {size}");
        _game.Resize(size.Width, size.Height);
    }

    private void GoAway()
    {
        var time = RandomSpan(TimeSpan.FromDays(3));
        Note($"go away for {time}");
        _game.SetFocus(false);
        Jump(time);
        _game.SetFocus(true);
    }

    /// <summary>Forward as a computer that sleeps with the game in front, or the wall clock alone either way, as a cheat.</summary>
    private void JumpTheClock()
    {
        var time = RandomSpan(TimeSpan.FromDays(2));
        switch (_dice.Next(3))
        {
            case 0:
                Note($"sleep for {time}");
                Jump(time);
                break;
            case 1:
                Note($"set the clock {time} on");
                _game.Clock.Now += time;
                break;
            default:
                Note($"set the clock {time} back");
                _game.Clock.Now -= time;
                break;
        }
    }

    private void Jump(TimeSpan time)
    {
        _away = true;
        try
        {
            _game.Jump(time);
        }
        finally
        {
            _away = false;
        }
    }

    private void CutTheBackend()
    {
        double seconds = 5 + 120 * _dice.NextDouble();
        Note($"cut the backend for {seconds:0} s");
        SetReachable(false);
        _offlineUntil = Played + seconds;
    }

    /// <summary>Holds for the running game and for the next ones, until it changes again.</summary>
    private void SetReachable(bool reachable)
    {
        if (reachable)
        {
            Note($"bring the backend back");
            _reachableSince = Played;
        }
        _offlineUntil = 0;
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = !reachable } };
        _game.Run.Local.BackendReachable = reachable;
    }

    private void Restart()
    {
        var after = _dice.Next(2) == 0 ? TimeSpan.Zero : RandomSpan(TimeSpan.FromDays(2));
        Note($"restart {after} later");
        CheckGrowth();
        _thisRun.Clear();
        _game.Restart(after);
        Restarts++;
    }

    /// <summary>
    /// Makes the player a returning one, some way into the game, with balances of its own and the skins that the stars won
    /// so far would have opened, so that the jar holds what one jar does at most.
    /// </summary>
    private void Advance()
    {
        int completed = 1 + _dice.Next(DataGame.instance.worlds.Length * Global.LEVELS_BY_WORLD);
        int stars = 1 + _dice.Next(Global.STARS_SILVER);
        bool rewardDue = _dice.Next(2) == 0;
        int gems = _dice.Next(3) == 0 ? 0 : _dice.Next(5000);
        int energy = _dice.Next(Rechargeable.VALUE_MAX[Rechargeable.TYPE_ENERGY] + 1);
        int[] boosters = [.. Enumerable.Range(0, Global.BOOSTER_COUNT).Select(_ => _dice.Next(4))];
        int pack = Global.SKIN_PACK_STANDARD, cost = Global.SKIN_COST[pack];
        int[] skins = [.. Enumerable.Range(1, Global.MAX_SKINS[pack]).OrderBy(_ => _dice.Next())];
        Note($"begin as a player with {completed} levels of {stars} stars, {gems} gems, {energy} energy");
        _preparing = true;
        _game.StartFrom(
            player =>
            {
                (player.gems, player.energy) = (gems, energy);
                for (int booster = 0; booster < boosters.Length; booster++)
                    player.inventory[booster] = boosters[booster];
                int opened = Math.Min(player.silverStars / cost, skins.Length);
                foreach (int skin in skins[..opened])
                    player.unlockSkin(Helpers.getSkinId(pack, skin - 1));
                player.silverStars -= opened * cost;
            },
            completed,
            stars,
            rewardDue);
        _preparing = false;
        _ledger.Forget();
        _thisRun.Clear();
        _allRuns.Clear();
        Profiles++;
    }

    private TimeSpan RandomSpan(TimeSpan most) =>
        TimeSpan.FromSeconds(Math.Round(most.TotalSeconds * Math.Pow(_dice.NextDouble(), 3)));

    private Vector2 AnyPoint() => new((float)_dice.NextDouble() * Screen.Width, (float)_dice.NextDouble() * Screen.Height);

    /// <summary>Somewhere on it, not only at its middle.</summary>
    private Vector2 PointIn(Node node)
    {
        if (node is not RectNode rect)
            return Driver.CentreOf(node);
        var area = rect.ScreenRect;
        var at = new Vector2(0.1f + 0.8f * (float)_dice.NextDouble(), 0.1f + 0.8f * (float)_dice.NextDouble());
        return area.Min + area.Size * at;
    }

    private static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");
}
