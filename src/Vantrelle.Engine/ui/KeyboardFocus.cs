using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Play without the mouse: Tab / Shift+Tab and the arrows move a focus over the buttons the pointer
/// could press now (active, enabled, interactable, not covered, on the screen, or scrolled out of a
/// view that could be pressed), Enter presses the focused one as a click does, and a key a button
/// names as its shortcut (Delete, a group's number) presses that button. The first key shows the
/// ring and any use of the pointer hides it, so a mouse player never sees it. Keys are ignored
/// while a scene is on its way in and in its first frame, as they were meant for the scene going.
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>Canvas units the pointer may drift (a nudged desk) before it counts as used.</summary>
    public const float PointerSlack = 3f;

    // While keys are in use and nothing can be focused (a panel is still popping in), look again this often.
    private const int RescanFrames = 6;

    // Panels can open over panels: the buttons they covered, the latest last.
    private const int MaxCovered = 8;

    private readonly World world;
    private readonly List<Button> covered = new();
    private Button? held;
    private Vector2 pointerAtShow;
    private long rescanAt;
    // The buttons on show since the focus was placed for the player; null once they move it.
    private HashSet<Button>? settling;

    internal KeyboardFocus(World world) => this.world = world;

    /// <summary>The focused button, kept while the ring is hidden so the next key brings it back.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The clip played when a key moves the focus to another button; none when null.</summary>
    public string? MoveSound { get; set; }

    /// <summary>True while keys are in use: the ring shows around <see cref="Focused"/>.</summary>
    public bool RingShown { get; private set; }

    /// <summary>True while a <see cref="TextEntry"/> is on show and keys are in use: the keys are its own and the ring is not drawn.</summary>
    public bool Typing { get; private set; }

    // A text entry takes the keyboard's keys; a pad types through the entry's own on-screen keys, which the focus walks.
    private bool KeysAreTyping => world.TextEntryOnShow && world.Input.LastDevice != InputDevice.Pad;

    /// <summary>The buttons the focus can go to now, in Tab order (the order they are drawn in).</summary>
    public IReadOnlyList<Button> Reachable() => FocusTargets.Candidates(world).Select(c => c.Button).ToList();

    /// <summary>Focuses a button and shows the ring, scrolling it into view; false when a press could not reach it.</summary>
    public bool Focus(Button button)
    {
        var reach = FocusTargets.ReachOf(button, PointerTargets.Capture(world));
        if (reach == FocusReach.No || !TryFocus(button, reach))
        {
            return false;
        }

        settling = null;
        ShowRing();
        return true;
    }

    /// <summary>Hides the ring until the next key, as a use of the pointer does: a photo of the screen must not show it.</summary>
    public void HideRing()
    {
        RingShown = false;
        settling = null;
        Release();
    }

    internal void PointerUsed(Vector2 at, bool pressed)
    {
        if (pressed || Vector2.Distance(at, pointerAtShow) > PointerSlack)
        {
            world.Input.DeviceUsed(InputDevice.Pointer);
            if (RingShown)
            {
                HideRing();
            }
        }
    }

    internal void TakeKeys(InputState input)
    {
        if (held != null && !input.GetKey(Key.Enter))
        {
            Release();
        }

        var keys = input.KeysPressedThisFrame;
        if (keys.Count == 0 || world.Scenes.Changing || world.Time.FrameCount <= world.Scenes.ActivatedAtFrame + 1 || KeysAreTyping)
        {
            return;
        }

        // Control chords belong to the screens (undo, redo).
        if (input.GetKey(Key.Control))
        {
            return;
        }

        foreach (var key in keys)
        {
            var used = key switch
            {
                Key.Tab => Navigate(() => MoveInOrder(backwards: input.GetKey(Key.Shift))),
                Key.Left => Adjust(-1) || Navigate(() => MoveToward(FocusDirection.Left)),
                Key.Right => Adjust(1) || Navigate(() => MoveToward(FocusDirection.Right)),
                Key.Up => Navigate(() => MoveToward(FocusDirection.Up)),
                Key.Down => Navigate(() => MoveToward(FocusDirection.Down)),
                Key.Enter => Navigate(PressFocused),
                Key.Delete or (>= Key.D0 and <= Key.D9) or (>= Key.PadY and <= Key.PadStart) => PressShortcut(key),
                Key.Escape => PressBack(),
                _ => false,
            };

            // The Enter that pressed a button must not also confirm the card that button opened.
            if (used)
            {
                input.Consume(key);
            }
        }
    }

    /// <summary>
    /// Once a frame after the updates: a focus that a press could no longer reach (hidden, covered by a
    /// panel, gone with its scene) moves on, back to the button a panel covered once it shows again.
    /// </summary>
    internal void Refresh()
    {
        if (held != null && (held != Focused || !held.CanPress))
        {
            Release();
        }

        Typing = RingShown && KeysAreTyping;
        if (!RingShown || Typing)
        {
            return;
        }

        if (Focused != null && (Focused.Object.IsDestroyed || PressTargets.Check(world, Focused.Object, out _) != null))
        {
            // Still there but out of reach: something covers it, and the focus comes back when it goes.
            if (Focused.CanPress && !Focused.Object.IsDestroyed)
            {
                covered.Remove(Focused);
                covered.Add(Focused);
                if (covered.Count > MaxCovered)
                {
                    covered.RemoveAt(0);
                }
            }

            Focused = null;
            settling = FocusTargets.Candidates(world).Select(c => c.Button).ToHashSet();
            rescanAt = world.Time.FrameCount;
        }

        if (world.Time.FrameCount < rescanAt)
        {
            return;
        }

        rescanAt = world.Time.FrameCount + RescanFrames;
        if (Focused == null)
        {
            PickDefault();
        }
        else if (settling != null)
        {
            FollowNewButtons(settling);
        }
    }

    /// <summary>
    /// Until the player moves the focus, one that was placed for them follows what comes in after it
    /// lost its button (a panel popping in, a continue button that wakes once loading is done): the
    /// focus goes to the first of the buttons that can now be pressed and could not before.
    /// </summary>
    private void FollowNewButtons(HashSet<Button> known)
    {
        var candidates = FocusTargets.Candidates(world);
        var fresh = candidates.Where(c => !known.Contains(c.Button)).ToList();
        known.UnionWith(candidates.Select(c => c.Button));
        var back = fresh.FindIndex(c => covered.Contains(c.Button));
        foreach (var (button, reach) in back >= 0 ? fresh.Skip(back) : fresh)
        {
            if (TryFocus(button, reach))
            {
                return;
            }
        }
    }

    /// <summary>Steps the focused control when it is one the arrows adjust (a slider); false for any other.</summary>
    private bool Adjust(int steps)
    {
        if (!RingShown || Focused == null || PressTargets.Check(world, Focused.Object, out _) != null)
        {
            return false;
        }

        foreach (var adjustable in Focused.Object.GetComponents<IKeyAdjustable>())
        {
            if (adjustable is not Behaviour { IsActiveAndEnabled: false })
            {
                settling = null;
                adjustable.Adjust(steps);
                return true;
            }
        }

        return false;
    }

    /// <summary>The first key shows the ring where the focus is (or should be); the ones after it act.</summary>
    private bool Navigate(Action act)
    {
        if (!RingShown || Focused == null || PressTargets.Check(world, Focused.Object, out _) != null)
        {
            ShowRing();
            if (Focused == null || PressTargets.Check(world, Focused.Object, out _) != null)
            {
                Focused = null;
                settling = FocusTargets.Candidates(world).Select(c => c.Button).ToHashSet();
                PickDefault();
            }

            return true;
        }

        var before = Focused;
        act();
        if (Focused != before && Focused != null && MoveSound != null)
        {
            world.Audio.PlayOneShot(MoveSound);
        }

        return true;
    }

    private void ShowRing()
    {
        RingShown = true;
        pointerAtShow = world.Input.PointerPosition;
    }

    /// <summary>The button a panel covered (the latest first), else the last one clicked, else the first on show.</summary>
    private bool PickDefault()
    {
        var candidates = FocusTargets.Candidates(world);
        covered.RemoveAll(b => b.Object.IsDestroyed);
        var selected = world.EventSystem.CurrentSelected?.GetComponent<Button>();
        foreach (var preferred in Enumerable.Reverse(covered).Append(selected).ToList())
        {
            if (preferred != null && candidates.FindIndex(c => c.Button == preferred) is var at and >= 0 && TryFocus(preferred, candidates[at].Reach))
            {
                return true;
            }
        }

        foreach (var (button, reach) in candidates)
        {
            if (TryFocus(button, reach))
            {
                return true;
            }
        }

        return false;
    }

    private void MoveInOrder(bool backwards)
    {
        settling = null;
        var candidates = FocusTargets.Candidates(world);
        var at = candidates.FindIndex(c => c.Button == Focused);
        for (var tries = 0; tries < candidates.Count; tries++)
        {
            at = FocusNavigation.Step(at, candidates.Count, backwards);
            if (candidates[at].Button == Focused || TryFocus(candidates[at].Button, candidates[at].Reach))
            {
                return;
            }
        }
    }

    private void MoveToward(FocusDirection direction)
    {
        settling = null;
        var candidates = FocusTargets.Candidates(world).Where(c => c.Button != Focused).ToList();
        var from = FocusTargets.BoundsOf(Focused!.Object);
        foreach (var i in FocusNavigation.Toward(from, candidates.Select(c => FocusTargets.BoundsOf(c.Button.Object)).ToList(), direction))
        {
            if (TryFocus(candidates[i].Button, candidates[i].Reach))
            {
                return;
            }
        }
    }

    /// <summary>Focuses the button, scrolling it into view; one that was out of sight must then be reachable itself.</summary>
    private bool TryFocus(Button button, FocusReach reach)
    {
        FocusTargets.Reveal(button.Object);
        if (reach == FocusReach.OnceScrolled && PressTargets.Check(world, button.Object, out _) != null)
        {
            return false;
        }

        if (held != null && held != button)
        {
            Release();
        }

        Focused = button;
        covered.Remove(button);
        return true;
    }

    private void PressFocused()
    {
        settling = null;
        var button = Focused!;
        Release();
        world.EventSystem.CurrentSelected = button.Object;
        // Held in, as under a finger, until Enter comes up.
        button.Pressed = true;
        held = button;
        button.Click();
    }

    /// <summary>A shortcut presses the topmost button on show that names it, as a click would; false when none is on show.</summary>
    public bool PressShortcut(Key key)
    {
        var targets = PointerTargets.Capture(world);
        Button? topmost = null;
        foreach (var o in world.AllObjects())
        {
            if (o.GetComponent<Button>() is { } button && button.Shortcut == key && FocusTargets.ReachOf(button, targets) == FocusReach.Yes)
            {
                topmost = button;
            }
        }

        if (topmost == null)
        {
            return false;
        }

        world.EventSystem.CurrentSelected = topmost.Object;
        topmost.Click();
        return true;
    }

    /// <summary>
    /// Escape (a pad's B) steps back: it presses the topmost back button on show (a panel's close, a
    /// card's cancel) as a click would. With none on show the key is left to the screen (the main menu
    /// asks whether to leave).
    /// </summary>
    private bool PressBack()
    {
        var targets = PointerTargets.Capture(world);
        Button? topmost = null;
        foreach (var o in world.AllObjects())
        {
            if (o.GetComponent<Button>() is { IsBack: true } button && FocusTargets.ReachOf(button, targets) == FocusReach.Yes)
            {
                topmost = button;
            }
        }

        if (topmost == null)
        {
            return false;
        }

        world.EventSystem.CurrentSelected = topmost.Object;
        topmost.Click();
        return true;
    }

    private void Release()
    {
        if (held != null)
        {
            held.Pressed = false;
            held = null;
        }
    }
}
