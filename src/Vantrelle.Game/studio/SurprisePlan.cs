using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Which item a surprise roll puts on which category. Locked categories stay as they are; the others of the
/// current group get a random item the player owns. The garments are planned together, because a dress
/// covers top and skirt and a tie takes off the bow tie: the roll never covers a garment the player locked,
/// and its result always meets the minimum outfit, or there is no plan at all.
/// </summary>
public sealed class SurprisePlan
{
    private readonly DressUp d;
    private readonly IReadOnlyList<SurpriseCategory> all;
    private readonly ISet<SurpriseCategory> group;
    private readonly Func<SurpriseCategory, bool> locked;
    private readonly Func<SurpriseCategory, IReadOnlyList<int>> owned;
    private readonly Rand random;
    private readonly List<(SurpriseCategory Category, int Item)> picks = [];

    private SurprisePlan(DressUp d, IReadOnlyList<SurpriseCategory> all, IEnumerable<SurpriseCategory> group,
        Func<SurpriseCategory, bool> locked, Func<SurpriseCategory, IReadOnlyList<int>> owned, Rand random)
    {
        this.d = d;
        this.all = all;
        this.group = group.ToHashSet();
        this.locked = locked;
        this.owned = owned;
        this.random = random;
    }

    /// <summary>
    /// The chooses of one roll, garments first, or null when the locks leave no way to meet the minimum outfit.
    /// <paramref name="groom"/> says whose figure the group dresses.
    /// </summary>
    public static IReadOnlyList<(SurpriseCategory Category, int Item)>? Make(DressUp d, bool groom, IReadOnlyList<SurpriseCategory> all,
        IEnumerable<SurpriseCategory> group, Func<SurpriseCategory, bool> locked, Func<SurpriseCategory, IReadOnlyList<int>> owned,
        Rand random)
    {
        var plan = new SurprisePlan(d, all, group, locked, owned, random);
        var dressed = groom ? plan.GroomGarments() : plan.BrideGarments();
        if (!dressed)
        {
            return null;
        }

        plan.TheRest();
        return plan.picks;
    }

    private SurpriseCategory? Of(WardrobeRow row) => all.FirstOrDefault(c => c.Row == row);

    private bool Worn(SurpriseCategory? c) => c != null && c.Row.Layer(d).ActiveSelf;

    /// <summary>Locked and on: the roll must leave it so.</summary>
    private bool Kept(SurpriseCategory? c) => c != null && locked(c) && Worn(c);

    /// <summary>Free to roll and with something owned to roll.</summary>
    private bool Free(SurpriseCategory? c) => c != null && !locked(c) && owned(c).Count > 0;

    private bool InGroup(SurpriseCategory? c) => c != null && group.Contains(c);

    private bool Planned(SurpriseCategory? c) => picks.Exists(p => p.Category == c);

    private void Pick(SurpriseCategory c)
    {
        var items = owned(c);
        picks.Add((c, items[random.Range(0, items.Count)]));
    }

    /// <summary>A dress, or a top with a skirt. The abaya is never rolled: it covers the whole outfit and the hair.</summary>
    private bool BrideGarments()
    {
        var dress = Of(WardrobeTable.Dress);
        var top = Of(WardrobeTable.Top);
        var skirt = Of(WardrobeTable.Skirt);
        var abaya = Of(WardrobeTable.Abaya);
        var roll = InGroup(dress) || InGroup(top) || InGroup(skirt) || !d.BrideDressed;
        if (Kept(abaya))
        {
            // Any garment would take the locked abaya off.
            return d.BrideDressed;
        }

        if (Kept(dress))
        {
            return true;
        }

        if (Kept(top) || Kept(skirt))
        {
            foreach (var half in new[] { top, skirt })
            {
                if (Kept(half))
                {
                    continue;
                }

                if (Free(half) && (InGroup(half) || !Worn(half)))
                {
                    Pick(half!);
                }
                else if (!Worn(half))
                {
                    return false;
                }
            }

            return true;
        }

        if (!roll)
        {
            return true;
        }

        var canDress = Free(dress);
        var canPair = Free(top) && Free(skirt);
        if (!canDress && !canPair)
        {
            return false;
        }

        if (canDress && (!canPair || random.Range(0, 2) == 0))
        {
            Pick(dress!);
        }
        else
        {
            Pick(top!);
            Pick(skirt!);
        }

        return true;
    }

    /// <summary>Trousers and a shirt or a coat; a tie or a bow tie, never both.</summary>
    private bool GroomGarments()
    {
        var trousers = Of(WardrobeTable.GroomTrousers);
        var shirt = Of(WardrobeTable.GroomShirt);
        var coat = Of(WardrobeTable.GroomCoat);
        var wasDressed = d.GroomDressed;
        if (Free(trousers) && (InGroup(trousers) || !Worn(trousers)))
        {
            Pick(trousers!);
        }
        else if (!Worn(trousers))
        {
            return false;
        }

        foreach (var top in new[] { shirt, coat })
        {
            if (Free(top) && (InGroup(top) || !wasDressed))
            {
                Pick(top!);
            }
        }

        if (!Worn(shirt) && !Worn(coat) && !Planned(shirt) && !Planned(coat))
        {
            return false;
        }

        var tie = Of(WardrobeTable.GroomTie);
        var bow = Of(WardrobeTable.GroomBowTie);
        if (!Kept(tie) && !Kept(bow))
        {
            var choices = new[] { tie, bow }.Where(c => Free(c) && InGroup(c)).ToList();
            if (choices.Count > 0)
            {
                Pick(choices[random.Range(0, choices.Count)]!);
            }
        }

        return true;
    }

    /// <summary>Every other free category of the group gets an item.</summary>
    private void TheRest()
    {
        var garments = new[]
        {
            WardrobeTable.Dress, WardrobeTable.Top, WardrobeTable.Skirt, WardrobeTable.Abaya, WardrobeTable.GroomTrousers,
            WardrobeTable.GroomShirt, WardrobeTable.GroomCoat, WardrobeTable.GroomTie, WardrobeTable.GroomBowTie,
        };
        foreach (var c in all)
        {
            if (InGroup(c) && Free(c) && !garments.Contains(c.Row))
            {
                Pick(c);
            }
        }
    }
}
