namespace Vantrelle.Engine;

/// <summary>Finds new overlaps between active trigger boxes and reports each once, to both sides.</summary>
internal static class Contacts
{
    public static void Tick(World world, List<Trigger> triggers)
    {
        if (triggers.Count < 2)
        {
            return;
        }

        var boxes = triggers.Select(t => (t, box: t.WorldBox())).ToArray();
        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = i + 1; j < boxes.Length; j++)
            {
                var (a, ra) = boxes[i];
                var (b, rb) = boxes[j];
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
