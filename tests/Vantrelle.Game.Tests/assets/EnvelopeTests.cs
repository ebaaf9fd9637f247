/*
 * Walks an envelope's cursor one sample at a time and holds it against Level, which gives the
 * value for any moment directly. Each row of Shapes names an envelope and how long it is held, in
 * seconds.
 */
using Vantrelle.Assets.Sound;

namespace Vantrelle.Game.Tests.Assets;

public sealed class EnvelopeTests
{
    public static TheoryData<string, float> Shapes() => new()
    {
        { nameof(Envelope.Click), 0.001f },
        { nameof(Envelope.Ping), 0.05f },
        { nameof(Envelope.Bell), 0.3f },
        { nameof(Envelope.Soft), 0.5f },
        { nameof(Envelope.Swell), 0.2f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheSampleBySampleWalkFollowsTheEnvelopeAndDiesAwayWithoutAStep(string name, float held)
    {
        // The name must be that of a public static field of Envelope; any other makes GetField
        // return null.
        var env = (Envelope)typeof(Envelope).GetField(name)!.GetValue(null)!;
        var cursor = env.Start(held);
        // Ten samples past the release, so the last value read must be exactly zero.
        var samples = (int)((held + env.Release) * Track.Rate) + 10;
        var last = 0f;
        for (var i = 0; i < samples; i++)
        {
            var walked = cursor.Next();
            Assert.Equal(env.Level(i / (float)Track.Rate, held), walked, 2e-3f);
            // A release that ends in a jump clicks; the tail must reach silence smoothly.
            if (i / (float)Track.Rate > held + 0.001f)
            {
                Assert.True(last - walked < 0.02f, $"{name} drops by {last - walked} at sample {i}");
            }

            last = walked;
        }

        Assert.Equal(0f, last);
    }
}
