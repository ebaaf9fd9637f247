using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>
/// The judging stage from the hand-in to the winner alone: the home and next buttons never cover a contestant,
/// a winner's banner or a score panel, and the winner ends centred on the podium with the crown on her head.
/// </summary>
public sealed class StageLayoutTests
{
    /// <summary>Half the height a figure stands, in its own units, from its anchor (crown of the head to the soles).</summary>
    private const float HalfHeight = 472f;

    /// <summary>Half the width of the widest gown's hem, in figure units.</summary>
    private const float HalfWidth = 230f;

    private static readonly (Vector2 Min, Vector2 Max) Screen = (new(-960, -540), new(960, 540));

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void NoButtonCoversWhatThePlayerWatchesAndTheWinnerEndsOnThePodium(bool groom, bool wins)
    {
        var h = VersusHarness.OpenMatch(groom);
        var d = h.Studio();
        if (groom)
        {
            d.GroomShirtChange(1);
            d.GroomPentChange(1);
        }
        else
        {
            h.DressBride();
        }

        h.RivalReady();
        d.Submitbtnclick();
        d.Winner = wins;
        var stage = d.SubmittingPanel;
        var crown = stage.GetChild(10);
        var home = stage.FindChild(nameof(DressUp.GoMultiAds))!;
        for (var frame = 0; frame < 25 * 60 && !crown.ActiveSelf; frame++)
        {
            h.Frames(1);
            var watched = new List<(string Name, SceneObject? Object, (Vector2, Vector2) Box)>
            {
                ("your score", d.MyScorePanel, default), ("rival's score", d.OtherScorePanel, default),
                ("your banner", d.YouWinningImg, default), ("rival's banner", d.OtherWinnerImg, default),
                ("your figure", d.TempChar, default), ("rival's figure", d.OtherCharacter, default),
            };
            foreach (var control in new[] { home, d.NextbtnMultiEvent! }.Where(c => c.ActiveInHierarchy))
            {
                foreach (var (name, o, _) in watched.Where(w => w.Object is { ActiveInHierarchy: true }))
                {
                    var box = o == d.TempChar || o == d.OtherCharacter ? FigureBox(o!) : Box(o!);
                    Assert.False(Overlap(Box(control), box), $"{control.Name} {Box(control)} covers {name} {box} at frame {frame}");
                }
            }
        }

        Assert.True(crown.ActiveSelf, "the winner was never left alone on the stage");
        var winner = wins ? d.TempChar! : d.OtherCharacter!;
        var at = stage.InverseTransformPoint(winner.WorldPosition);
        Assert.InRange(at.X, -4f, 4f);
        // On the crown of the head, where a tiara sits: not in the air above it.
        var head = at.Y + (HalfHeight * Scale(winner));
        Assert.InRange(crown.LocalPosition.Y, head - 40, head + 20);
        Assert.Empty(h.Errors);
    }

    private static (Vector2 Min, Vector2 Max) Box(SceneObject o)
    {
        var half = o.Size * o.WorldScale / 2;
        return (o.WorldPosition - half, o.WorldPosition + half);
    }

    private static (Vector2 Min, Vector2 Max) FigureBox(SceneObject figure)
    {
        var half = new Vector2(HalfWidth, HalfHeight) * Scale(figure);
        return (figure.WorldPosition - half, figure.WorldPosition + half);
    }

    /// <summary>A figure's drawn scale: its own and that of the one holder of its layers inside it, if it has one.</summary>
    private static float Scale(SceneObject figure) =>
        figure.WorldScale.Y * (figure.ChildCount == 1 ? figure.GetChild(0).LocalScale.Y : 1f);

    /// <summary>Whether two boxes share any of the screen (what lies off it covers nothing).</summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        var min = Vector2.Max(Vector2.Max(a.Min, b.Min), Screen.Min);
        var max = Vector2.Min(Vector2.Min(a.Max, b.Max), Screen.Max);
        return min.X < max.X && min.Y < max.Y;
    }
}
