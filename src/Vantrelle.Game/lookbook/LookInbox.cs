using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Lookbook;

/// <summary>
/// Looks that come from outside the game: files dropped on the window or imported (read off the game's
/// thread, in the order they came), pasted codes and the command line's. With a wardrobe on screen the look
/// of the figure on show is worn at once, as a try-on; elsewhere the looks are kept, and offered when a
/// studio shows that figure's wardrobe. Anything that holds no good look is told and changes nothing.
/// </summary>
public sealed class LookInbox : Behaviour
{
    public const string ObjectName = "LookInbox";
    public static string KeptToast => GameText.T("inbox.kept");
    public static string ReadFailed => GameText.T("inbox.read_failed");
    public const string ImportedName = "Imported look";

    /// <summary>Said when the looks held are all of the other figure.</summary>
    public static string OtherFigureToast(LookFigure figure) =>
        figure == LookFigure.Groom ? GameText.T("inbox.groom_look") : GameText.T("inbox.bride_look");

    private readonly Queue<Task<LookFile>> reading = new();
    private DressUp? offeredIn;
    private bool wearWhenShown;
    private bool opensStudio;

    /// <summary>Whether a file is still being read.</summary>
    public bool IsReading => reading.Count > 0;

    /// <summary>The looks waiting for a studio, one per figure at most; null when none wait.</summary>
    public IReadOnlyList<Look>? Kept { get; private set; }

    /// <summary>The inbox of the running game, made on first use; it lives across scenes.</summary>
    public static LookInbox Of(World world)
    {
        if (Find(world) is { } inbox)
        {
            return inbox;
        }

        var holder = new SceneObject(world, ObjectName);
        world.Scenes.DontDestroyOnLoad(holder);
        return holder.AddComponent<LookInbox>();
    }

    public static LookInbox? Find(World world) => world.FindObjectOfType<LookInbox>();

    /// <summary>Whether the command line's look still waits to open the studio.</summary>
    public bool OpensStudio => opensStudio;

    /// <summary>Whether the mode selection should open free mode's studio for the command line's look; asked once.</summary>
    public bool TakeStudioRequest()
    {
        var asked = opensStudio;
        opensStudio = false;
        return asked;
    }

    /// <summary>A file dropped on the window, or imported: read for its looks off the game's thread.</summary>
    public void Drop(string path)
    {
        var files = GameProcess.Running.GetInstance<ILookFiles>() ?? throw new InvalidOperationException("the game was started without a file reader");
        // The reader works off the game's thread; its answer is taken up by the first frame after it comes.
        reading.Enqueue(files.ReadAsync(path));
    }

    /// <summary>A text that should be a look code (pasted, or given on the command line).</summary>
    public void Receive(string text) => Receive(LookFile.Holding([text]));

    /// <summary>The command line's look: kept, and worn without asking when the studio opens.</summary>
    public void WearAtStart(string fileOrCode)
    {
        wearWhenShown = true;
        opensStudio = true;
        if (LooksLikeCode(fileOrCode))
        {
            Receive(fileOrCode);
        }
        else
        {
            Drop(fileOrCode);
        }
    }

    /// <summary>The offer's "Wear it": the kept look of the figure on show goes on.</summary>
    public void WearKept()
    {
        if (Kept is { } looks && DressUp.instance is { } studio && Wear(studio, looks))
        {
            KeepTheOthers(studio, looks);
        }
    }

    /// <summary>The offer's "Not now": the kept looks are let go.</summary>
    public void ForgetKept() => Kept = null;

    protected override void Update()
    {
        while (reading.Count > 0 && reading.Peek().IsCompleted)
        {
            var read = reading.Dequeue();
            Receive(read.IsCompletedSuccessfully ? read.Result : LookFile.Failed(PlayerText.Of("inbox.read_failed")));
        }

        if (Kept is not { } looks || DressUp.instance is not { CanUseLookbook: true } studio || !looks.Any(l => l.Figure == studio.FigureOnShow))
        {
            return;
        }

        if (wearWhenShown)
        {
            wearWhenShown = false;
            WearKept();
        }
        else if (offeredIn != studio && studio.LookOfferPanel is { } offer)
        {
            // Offered once per studio visit; "Not now" lets it go.
            offeredIn = studio;
            offer.SetActive(true);
        }
    }

    private void Receive(LookFile file)
    {
        if (file.Problem is { } problem)
        {
            Refuse(problem.Shown);
            return;
        }

        var catalog = WardrobeCatalog.Load();
        var looks = new List<Look>();
        foreach (var code in file.Codes)
        {
            var read = LookCode.Read(code, catalog);
            if (read.Look is not { } look)
            {
                Refuse(read.Problem!);
                return;
            }

            // One look per figure: the first a photo names.
            if (!looks.Exists(l => l.Figure == look.Figure))
            {
                looks.Add(look);
            }
        }

        var here = DressUp.instance is { CanUseLookbook: true };
        if (here && Wear(DressUp.instance!, looks))
        {
            KeepTheOthers(DressUp.instance!, looks);
            return;
        }

        // The other figure's look waits for that figure's wardrobe (already told); anything else for one.
        Kept = looks;
        offeredIn = null;
        if (!here)
        {
            Toast(KeptToast);
        }
    }

    /// <summary>
    /// After the figure on show put its look on, the other figure's (a photo of the couple) waits for its
    /// own wardrobe, where it is offered.
    /// </summary>
    private void KeepTheOthers(DressUp studio, IReadOnlyList<Look> looks)
    {
        var others = looks.Where(l => l.Figure != studio.FigureOnShow).ToList();
        Kept = others.Count > 0 ? others : null;
        offeredIn = null;
    }

    /// <summary>Wears the look of the figure on show; false (with a word) when there is none for it.</summary>
    private static bool Wear(DressUp studio, IReadOnlyList<Look> looks)
    {
        if (looks.FirstOrDefault(l => l.Figure == studio.FigureOnShow) is not { } look)
        {
            Toast(OtherFigureToast(looks[0].Figure));
            return false;
        }

        studio.LookOfferPanel?.SetActive(false);
        studio.Lookbook?.Object.SetActive(false);
        return studio.WearLook(look, ImportedName, tryOn: true);
    }

    /// <summary>Tells why nothing is worn; the command line's look, when that was it, is not waited for any more.</summary>
    private void Refuse(string problem)
    {
        wearWhenShown = false;
        Toast(problem);
    }

    private static bool LooksLikeCode(string text) =>
        text.Length <= LookCode.LongestText && text.StartsWith(LookCode.Prefix, StringComparison.OrdinalIgnoreCase) && text.All(char.IsAsciiLetterOrDigit);

    private static void Toast(string message) => GameProcess.Running.Device.Toast(message);
}
