/*
 * Each tick measures the trigger boxes, compares them pair by pair and tells both sides when an
 * overlap begins. Touching carries the state between ticks, so a lasting overlap is not reported
 * again. Separation clears the pair silently, ready for a new report.
 */
namespace Vantrelle.Engine;

/// <summary>Finds new overlaps between active trigger boxes and reports each once, to both sides.</summary>
internal static class Contacts
{
    public static void Tick(World world, List<Trigger> triggers, List<Rect> boxes)
    {
        if (triggers.Count < 2)
        {
            return;
        }

        // Box i belongs to trigger i, so the trigger list must keep its order during the pass;
        // moves made by handlers count from the next tick.
        boxes.Clear();
        foreach (var t in triggers)
        {
            boxes.Add(t.WorldBox());
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            for (var j = i + 1; j < triggers.Count; j++)
            {
                var (a, ra) = (triggers[i], boxes[i]);
                var (b, rb) = (triggers[j], boxes[j]);
                // A skipped pair keeps its Touching entries, so re-enabling a trigger that still
                // overlaps reports nothing new.
                if (!a.Enabled || !b.Enabled)
                {
                    continue;
                }

                if (ra.Overlaps(rb))
                {
                    if (a.Touching.Add(b))
                    {
                        b.Touching.Add(a);
                        Tell(world, a, b);
                        Tell(world, b, a);
                    }
                }
                else if (a.Touching.Remove(b))
                {
                    b.Touching.Remove(a);
                }
            }
        }
    }

    private static void Tell(World world, Trigger self, Trigger other)
    {
        foreach (var h in self.Object.GetComponents<ITriggerHandler>().ToArray())
        {
            if (h is Behaviour { IsActiveAndEnabled: false })
            {
                continue;
            }

            try
            {
                h.OnTriggerEnter2D(other);
            }
            catch (Exception ex)
            {
                world.ReportError(ex, $"contact on '{self.Object.Name}'");
            }
        }
    }
}
