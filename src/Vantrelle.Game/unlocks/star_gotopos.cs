using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

// The scenes know this controller by its lower-case name.
#pragma warning disable CS8981

/// <summary>
/// A tappable star of the star collection: a tap bursts it, the burst flies to the star bar and the next of the
/// bar's six slots lights up; the sixth completes the bar. The count is shared by every star and lasts for the
/// run only. The flying star carries one too and counts through <see cref="flyingstar_press"/>.
/// </summary>
public sealed class star_gotopos : Behaviour
{
    public const string StarsTag = "stars";
    public const string FlyingStarTag = "flying_star";
    public const string PressSound = "star_press";
    public const string SubmitSound = "star_submit";
    public const string StarBar = "star_bar";
    public const int Slots = 6;
    public const float OffScreenX = -1624f;
    public static readonly Vector2 BurstScale = new(1.4f, 1.4f);

    /// <summary>Where the bursts fly to: the star bar.</summary>
    public SceneObject posx = null!;

    /// <summary>Parent of the bursts, moved onto the star when it starts.</summary>
    public SceneObject pos = null!;

    /// <summary>The bar's slot images, slot k at entry k, scale 0 until lit.</summary>
    public List<SceneObject> stars = [];

    /// <summary>Every tappable placed star, refreshed from its tag each frame.</summary>
    public List<SceneObject> star = [];

    public SceneObject burstTemplate = null!;

    /// <summary>Set by a tap on the flying star until that tap is counted.</summary>
    public bool chk;

    public SceneObject? tempObject;

    /// <summary>What the screen does when a tap completes the bar (its reward); run after the completion sound.</summary>
    public List<Action> OnBarComplete = [];

    /// <summary>Index of the last lit slot of the bar, −1 while none; shared by all stars for the run.</summary>
    public static int counter
    {
        get => GameProcess.Running.StarCounter;
        set => GameProcess.Running.StarCounter = value;
    }

    public void star_press()
    {
        SetStarButtons(false);
        PlaySound(PressSound);
        if (GetComponent<Button>() is { } own)
        {
            own.Enabled = false;
        }

        Object.LocalScale = Vector2.Zero;
        Burst();
        Invoke(nameof(stop_p), 0.5f);
        Invoke(nameof(stop), 0.6f);
        Invoke(nameof(enable), 0.5f);
    }

    public void flyingstar_press()
    {
        Log("come in");
        PlaySound(PressSound);
        if (GetComponent<PathMover>() is { } mover)
        {
            mover.Enabled = false;
        }

        // The burst starts where the star was caught, not where its flight began.
        pos.WorldPosition = Object.WorldPosition;
        Tween.MoveLocal(Object, new Vector2(OffScreenX, Object.LocalPosition.Y), 0.01f);
        Object.LocalScale = Vector2.Zero;
        Burst();
        chk = true;
        Invoke(nameof(stop_p), 0.5f);
        Invoke(nameof(stop), 0.5f);
        Log(counter.ToString(CultureInfo.InvariantCulture));
    }

    public void counterzero() => counter = -1;

    /// <summary>Counts a tap: lights the next slot, sends the flying star round again, completes a full bar.</summary>
    public void stop_p()
    {
        counter++;
        Log(counter.ToString(CultureInfo.InvariantCulture));
        stars[counter].LocalScale = Vector2.One;
        if (chk)
        {
            chk = false;
            if (GetComponent<flying_star>() is { } flight)
            {
                flight.Enabled = true;
            }

            if (World.FindWithTag(FlyingStarTag) is { } flyer)
            {
                Tween.MoveLocal(flyer, new Vector2(OffScreenX, flyer.LocalPosition.Y), 0.01f);
                flyer.LocalScale = BurstScale;
            }

            Invoke(nameof(w8fornewstar), 4f);
        }

        if (counter == Slots - 1)
        {
            SetStarButtons(false);
            counter = -1;
            if (World.Find(StarBar)?.GetComponent<Button>() is { } bar)
            {
                bar.Enabled = false;
            }

            PlaySound(SubmitSound);
            stars[Slots - 1].LocalScale = Vector2.One;
            foreach (var handler in OnBarComplete.ToArray())
            {
                handler();
            }
        }
    }

    public void stop() => tempObject?.GetComponent<ParticleSystem>()?.Stop();

    public void enable() => SetStarButtons(true);

    public void w8fornewstar() => World.FindWithTag(FlyingStarTag)?.GetComponent<flying_star>()?.Fly();

    protected override void Start()
    {
        pos.WorldPosition = Object.WorldPosition;

        // The count outlives the screen; a bar made again shows the slots it already has.
        for (var k = 0; k <= counter && k < stars.Count; k++)
        {
            stars[k].LocalScale = Vector2.One;
        }
    }

    protected override void Update() => RefreshStars();

    private void RefreshStars()
    {
        star.Clear();
        star.AddRange(World.FindAllWithTag(StarsTag));
    }

    private void Burst()
    {
        tempObject = World.Instantiate(burstTemplate, pos);
        tempObject.LocalPosition = Vector2.Zero;
        tempObject.LocalScale = BurstScale;
        Tween.Move(tempObject, posx.WorldPosition, 0.5f);
        tempObject.GetComponent<ParticleSystem>()?.Play();
    }

    private void SetStarButtons(bool enabled)
    {
        // A tap in the screen's first frame comes before any update has gathered the stars.
        RefreshStars();
        foreach (var s in star)
        {
            if (s.GetComponent<Button>() is { } button)
            {
                button.Enabled = enabled;
            }
        }
    }

    private void PlaySound(string name) => World.Find(name)?.GetComponent<AudioSource>()?.Play();

    private static void Log(string line) => GameProcess.Running.Log.Debug(line);
}
