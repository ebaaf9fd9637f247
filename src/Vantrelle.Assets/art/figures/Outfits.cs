/*
 * Works out outfits as lists of paths only: nothing is drawn here, and a layer's place in its list
 * is its depth. ForSheet lists the fixed start looks, then calls Bride and Groom for each numbered
 * body the provider has. Both build their lists through Any, which picks a numbered sprite, and
 * Maybe, which adds one by chance. One Seeded runs through all these calls, so adding, removing or
 * moving a call on it can change every outfit that follows.
 */
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// Seeded random full outfits for review: each is the list of sprite paths of one dressed figure,
/// back to front, in the studio's drawing order. Every bride and groom skin tone gets two, so a
/// clash between any garment and any body shows on the contact sheet.
/// </summary>
internal static class Outfits
{
    /// <summary>
    /// With ten bride and six groom bodies the sheet holds 4 start looks, 2 × 10 brides and 2 × 6
    /// grooms, 36 outfits in all.
    /// </summary>
    private const int PerTone = 2;

    public static IReadOnlyList<IReadOnlyList<string>> ForSheet(IResourceProvider art, int seed = 7)
    {
        var outfits = new List<IReadOnlyList<string>>();
        var random = new Seeded(seed);
        // The start looks below are fixed paths that are not looked up, so a provider lacking
        // either first body gets an empty list before they are added.
        if (!art.Has("bride/body/1") || !art.Has("groom/body/1"))
        {
            return outfits;
        }

        // The start looks first, on the palest and the deepest free tones.
        foreach (var tone in new[] { 1, 6 })
        {
            outfits.Add([$"bride/body/{tone}", "bride/eyes/default", "bride/lips/default", "bride/lower/default", "bride/blouse/default",
                $"hands/ch{tone}", $"handleft/ch{tone}", "bride/hair/own"]);
            // The roughshoe pair comes before the body and the roughshoepart pair after it, so the
            // foot sits between the two halves of each shoe.
            outfits.Add(["groom/roughshoe/1", "groom/roughshoe/2", $"groom/body/{tone}", "groom/lens/1", "groom/lips/1", "groom/shorts",
                "groom/roughshoepart/1", "groom/roughshoepart/2", $"groom/righthand/{tone}", $"groom/righthand2/{tone}",
                $"groom/lefthand/{tone}", $"groom/lefthand2/{tone}", "groom/hair/1"]);
        }

        for (var round = 0; round < PerTone; round++)
        {
            // Bodies are numbered from 1 and the first missing number ends the loop, so a new tone
            // joins the sheet without a change here.
            for (var tone = 1; art.Has($"bride/body/{tone}"); tone++)
            {
                outfits.Add(Bride(art, random, tone));
            }
        }

        for (var round = 0; round < PerTone; round++)
        {
            for (var tone = 1; art.Has($"groom/body/{tone}"); tone++)
            {
                outfits.Add(Groom(art, random, tone));
            }
        }

        return outfits;
    }

    private static List<string> Bride(IResourceProvider art, Seeded random, int tone)
    {
        var layers = new List<string>();
        var abaya = random.Next() < 0.2f;
        // With an abaya the chance is 0, yet Maybe still makes its calls on random.
        Maybe(art, random, layers, "bride/veil", abaya ? 0 : 0.7f);
        layers.Add($"bride/body/{tone}");
        layers.Add(Any(art, random, "bride/eyes"));
        layers.Add(Any(art, random, "bride/lips"));
        Maybe(art, random, layers, "bride/blush", 0.7f);
        layers.Add(Any(art, random, "bride/shoes"));
        // As in the studio: the abaya is worn instead of a dress or separates, covers the hair under its
        // scarf, and lays its sleeves over any gloves.
        string? robe = null;
        if (abaya)
        {
            robe = Any(art, random, "bride/abaya");
            layers.Add(robe);
        }
        else
        {
            if (random.Next() < 0.6f)
            {
                layers.Add(Any(art, random, "bride/dress"));
            }
            else
            {
                layers.Add(Any(art, random, "bride/skirt"));
                layers.Add(Any(art, random, "bride/top"));
            }

            Maybe(art, random, layers, "bride/shrug", 0.25f);
        }

        layers.Add($"hands/ch{tone}");
        layers.Add($"handleft/ch{tone}");
        // The count before the gloves tells afterwards whether Maybe added a pair, as it returns
        // nothing itself.
        var gloved = layers.Count;
        Maybe(art, random, layers, "bride/gloves", 0.4f);
        if (robe is not null && layers.Count > gloved)
        {
            // The sleeves share the robe's number: "bride/abaya/3" gives "bride/abayasleeves/3".
            // They follow the gloves in the list to lie over them.
            layers.Add($"bride/abayasleeves/{robe[(robe.LastIndexOf('/') + 1)..]}");
        }

        Maybe(art, random, layers, "bride/bracelet", 0.5f);
        Maybe(art, random, layers, "bride/necklace", 0.7f);
        if (!abaya)
        {
            layers.Add(random.Next() < 0.3f ? "bride/hair/own" : Any(art, random, "bride/wig"));
        }

        Maybe(art, random, layers, "bride/earrings", 0.7f);
        if (abaya)
        {
            layers.Add(Any(art, random, "bride/scarf"));
        }
        else
        {
            Maybe(art, random, layers, "bride/crown", 0.6f);
        }

        Maybe(art, random, layers, "bride/bag", 0.6f);
        Maybe(art, random, layers, "bride/bouquet", 0.7f);
        return layers;
    }

    private static List<string> Groom(IResourceProvider art, Seeded random, int tone)
    {
        // The coat is chosen before any layer is added because its back must go in first, behind
        // the body, while its front is added only after the shirt and tie.
        var coat = random.Next() < 0.7f ? Any(art, random, "groom/coat") : null;
        var layers = new List<string>();
        if (coat is not null)
        {
            // The back with the coat's own number wins, so "groom/coat/4" looks for
            // "groom/coatback/4" and falls back to the common one.
            var own = $"groom/coatback/{coat[(coat.LastIndexOf('/') + 1)..]}";
            layers.Add(art.Has(own) ? own : "groom/coatback/common");
        }

        layers.Add($"groom/body/{tone}");
        layers.Add(Any(art, random, "groom/lens"));
        layers.Add(Any(art, random, "groom/lips"));
        Maybe(art, random, layers, "groom/beard", 0.4f);
        layers.Add(Any(art, random, "groom/shoes"));
        layers.Add(Any(art, random, "groom/trousers"));
        var shirt = Any(art, random, "groom/shirt");
        layers.Add(shirt);
        layers.Add(random.Next() < 0.5f ? Any(art, random, "groom/tie") : Any(art, random, "groom/bow"));
        if (coat is not null)
        {
            layers.Add(coat);
            Maybe(art, random, layers, "groom/pocketsquare", 0.6f);
        }

        Maybe(art, random, layers, "groom/mala", 0.15f);
        // Cuffs carry the shirt's number and come after the coat but before the hands, so they
        // show over the sleeve and under the hand.
        layers.Add($"groom/cuff/{shirt[(shirt.LastIndexOf('/') + 1)..]}");
        layers.Add($"groom/righthand/{tone}");
        layers.Add($"groom/righthand2/{tone}");
        layers.Add($"groom/lefthand/{tone}");
        layers.Add($"groom/lefthand2/{tone}");
        layers.Add(Any(art, random, "groom/hair"));
        Maybe(art, random, layers, "groom/glasses", 0.3f);
        return layers;
    }

    private static void Maybe(IResourceProvider art, Seeded random, List<string> layers, string prefix, float chance)
    {
        // Both calls are made before the chance is tested, so tuning a chance does not alter how
        // many calls this method makes on random.
        var roll = random.Next();
        var pick = Any(art, random, prefix);
        if (roll < chance)
        {
            layers.Add(pick);
        }
    }

    /// <summary>
    /// Sprites must be numbered from 1 without gaps: with 1, 2 and 4 present the count stops at 2
    /// and number 4 is never picked. The 1 added to the pick turns a zero-based index into a sprite
    /// number.
    /// </summary>
    private static string Any(IResourceProvider art, Seeded random, string prefix)
    {
        var count = 0;
        while (art.Has($"{prefix}/{count + 1}"))
        {
            count++;
        }

        return $"{prefix}/{random.Pick(count) + 1}";
    }
}
