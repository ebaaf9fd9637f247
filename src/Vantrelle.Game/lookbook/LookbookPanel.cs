using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Lookbook;

/// <summary>
/// The studio's lookbook: twelve slots of the figure on show, each with its picture, name and time. Pick a
/// slot, then save the look into it under a name, wear it, rename it or delete it (after a question).
/// Escape closes the question, the name card, then the lookbook.
/// </summary>
public sealed class LookbookPanel : Behaviour
{
    public static string EmptyName => GameText.T("lookbook.empty");
    public static string TitleBride => GameText.T("lookbook.title_bride");
    public static string TitleGroom => GameText.T("lookbook.title_groom");
    public static string NameTitle => GameText.T("lookbook.name_title");
    public static string ReplaceTitle => GameText.T("lookbook.replace_title");
    public static string RenameTitle => GameText.T("lookbook.rename_title");
    public static string ImportTitle => GameText.T("lookbook.import_title");
    public static string CopiedToast => GameText.T("lookbook.copied");
    public static string NotCopiedToast => GameText.T("lookbook.not_copied");
    public static string NoCodeToast => GameText.T("lookbook.no_code");
    public static string UncodableToast => GameText.T("lookbook.uncodable");

    /// <summary>The longest path the import card takes.</summary>
    public const int PathLength = 1024;

    /// <summary>The caret shown at the end of the name being typed.</summary>
    public const char Caret = '|';

    /// <summary>The canvas is read at this size for a picture of the figure: half the canvas, enough for a slot.</summary>
    public const int PictureWidth = 960;
    public const int PictureHeight = 540;

    public DressUp Studio = null!;

    /// <summary>Per slot, in slot order: its picture, its name, its time, its highlight and its empty mark.</summary>
    public List<Image> LookPictures = [];
    public List<Text> LookNames = [];
    public List<Text> LookTimes = [];
    public List<Image> LookSlotGlows = [];
    public List<SceneObject> LookEmpty = [];

    public Text LookbookTitle = null!;
    public Button SaveLookButton = null!;
    public Button LoadLookButton = null!;
    public Button RenameLookButton = null!;
    public Button DeleteLookButton = null!;
    public Button CopyCodeButton = null!;

    /// <summary>The import card: the path of a photo or a text file, typed or pasted (Ctrl+V).</summary>
    public SceneObject LookImportPanel = null!;
    public Text LookImportField = null!;

    public SceneObject LookNamePanel = null!;
    public Text LookNameTitle = null!;
    public Text LookNameField = null!;

    /// <summary>The band behind the name while the whole of it is selected.</summary>
    public SceneObject LookNameSelection = null!;
    public SceneObject LookDeletePanel = null!;
    public Text LookDeleteQuestion = null!;

    /// <summary>The time a look is saved at; the game's clock does not know the date.</summary>
    public Func<DateTime> UtcNow = () => DateTime.UtcNow;

    private LookFigure figure;
    private int selected = 1;
    private string typed = "";
    private string path = "";

    /// <summary>The name the card opened with is selected: the first key typed replaces it, Right keeps it to add to.</summary>
    private bool nameSelected;
    private bool renaming;
    private readonly Dictionary<(LookFigure, int), Sprite> thumbnails = [];

    /// <summary>The figure as it stood when the lookbook opened, for the picture of a look saved now.</summary>
    private Task<ScreenPicture?>? picture;

    private Routine? savingWhenPictured;

    public LookFigure Figure => figure;

    public int SelectedSlot => selected;

    /// <summary>The name as typed so far on the name card.</summary>
    public string TypedName => typed;

    /// <summary>True while the offered name is selected: the first character typed replaces it.</summary>
    public bool NameSelected => nameSelected;

    private static ILookbook Book =>
        GameProcess.Running.GetInstance<ILookbook>() ?? throw new InvalidOperationException("the game was started without a lookbook");

    public static string NotSavedToast(PlayerText problem) => GameText.T("lookbook.not_saved", problem.Shown);

    public static string NotDeletedToast(PlayerText problem) => GameText.T("lookbook.not_deleted", problem.Shown);

    /// <summary>The wardrobe bar's Looks button: the slots of the figure whose wardrobe is on screen.</summary>
    public void OpenLookbook()
    {
        if (Object.ActiveSelf || !Studio.CanUseLookbook)
        {
            return;
        }

        Studio.SoundsPlay();
        figure = Studio.FigureOnShow;
        // The frame last drawn still shows the studio without the lookbook over it.
        picture = FigurePicture.CutAsync(GameProcess.Running.GetInstance<PhotoServices>()?.Screen, Studio.FigureObject(figure),
            DressUp.FigureStage, PictureWidth, PictureHeight);
        LookbookTitle.Value = figure == LookFigure.Groom ? TitleGroom : TitleBride;
        LookNamePanel.SetActive(false);
        LookDeletePanel.SetActive(false);
        LookImportPanel.SetActive(false);
        var first = Book.Looks(figure).Select(l => l.Slot).DefaultIfEmpty(0).Max() + 1;
        selected = SavedLook.IsSlot(first) ? first : 1;
        Object.SetActive(true);
        Show();
    }

    public void CloseLookbook()
    {
        Studio.SoundsPlay();
        Object.SetActive(false);
        picture = null;
    }

    public void PickLookSlot(int slot)
    {
        if (SavedLook.IsSlot(slot))
        {
            Studio.SoundsPlay();
            selected = slot;
            Show();
        }
    }

    /// <summary>Opens the name card for a look saved into the slot picked, with its name or a fresh one offered.</summary>
    public void SaveLook()
    {
        renaming = false;
        // The card's title says so when the look on show would take the place of one saved before.
        OpenNameCard(Current is null ? NameTitle : ReplaceTitle, Current?.Name ?? SavedLook.DefaultName(selected));
    }

    public void RenameLook()
    {
        if (Current is { } look)
        {
            renaming = true;
            OpenNameCard(RenameTitle, look.Name);
        }
    }

    public void ConfirmLookName()
    {
        var name = SavedLook.CleanName(typed);
        if (name.Length == 0)
        {
            // Nothing to name it by: the card stays until a name is typed or it is cancelled.
            return;
        }

        if (!renaming && picture is { IsCompleted: false })
        {
            // The picture taken as the lookbook opened comes a frame or two later: the look is saved once it has.
            if (savingWhenPictured is not { IsDone: false })
            {
                savingWhenPictured = StartRoutine(ConfirmOncePictured(picture));
            }

            return;
        }

        var thumbnail = picture is { IsCompletedSuccessfully: true } taken ? taken.Result : null;
        var result = renaming
            ? Book.Rename(figure, selected, name)
            : Book.Save(Studio.ReadLook(figure, selected, name, UtcNow()) with { Thumbnail = thumbnail });
        if (!result.Saved)
        {
            GameProcess.Running.Device.Toast(NotSavedToast(result.Problem!));
            return;
        }

        World.Audio.PlayOneShot(Effects.UiSounds.Saved);
        LookNamePanel.SetActive(false);
        Show();
    }

    private IEnumerator<Wait> ConfirmOncePictured(Task<ScreenPicture?> coming)
    {
        yield return Wait.Until(() => coming.IsCompleted);
        if (LookNamePanel.ActiveSelf)
        {
            ConfirmLookName();
        }
    }

    public void CancelLookName()
    {
        Studio.SoundsPlay();
        LookNamePanel.SetActive(false);
    }

    /// <summary>Puts the look of the slot picked on the figure and closes the lookbook to show it.</summary>
    public void LoadLook()
    {
        if (Current is { } look && Studio.WearLook(look))
        {
            Object.SetActive(false);
            picture = null;
        }
    }

    /// <summary>"Copy code": the code of the look picked goes on the clipboard, to be pasted anywhere.</summary>
    public void CopyLookCode()
    {
        if (Current is not { } look)
        {
            return;
        }

        Studio.SoundsPlay();
        string code;
        try
        {
            code = LookCode.Write(look.Look);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Only a damaged save holds a value no code can: the look still wears what it can.
            GameProcess.Running.Device.Toast(UncodableToast);
            return;
        }

        GameProcess.Running.Device.Toast(Clipboard?.SetText(code) == true ? CopiedToast : NotCopiedToast);
    }

    /// <summary>"Paste code": the code on the clipboard is worn at once (a try-on where items are still locked).</summary>
    public void PasteLookCode()
    {
        Studio.SoundsPlay();
        var text = Clipboard?.GetText();
        if (string.IsNullOrWhiteSpace(text))
        {
            GameProcess.Running.Device.Toast(NoCodeToast);
            return;
        }

        LookInbox.Of(World).Receive(text);
    }

    /// <summary>"Import": the card that takes the path of a photo or a text file holding a code.</summary>
    public void ImportLook()
    {
        Studio.SoundsPlay();
        path = "";
        ShowPath();
        LookImportPanel.SetActive(true);
    }

    public void ConfirmImport()
    {
        var file = path.Trim();
        if (file.Length == 0)
        {
            return;
        }

        Studio.SoundsPlay();
        LookImportPanel.SetActive(false);
        LookInbox.Of(World).Drop(file);
    }

    public void CancelImport()
    {
        Studio.SoundsPlay();
        LookImportPanel.SetActive(false);
    }

    public void DeleteLook()
    {
        if (Current is { } look)
        {
            Studio.SoundsPlay();
            LookDeleteQuestion.Value = GameText.T("lookbook.delete_question", look.Name);
            LookDeletePanel.SetActive(true);
        }
    }

    public void ConfirmDeleteLook()
    {
        LookDeletePanel.SetActive(false);
        var result = Book.Delete(figure, selected);
        if (!result.Saved)
        {
            GameProcess.Running.Device.Toast(NotDeletedToast(result.Problem!));
            return;
        }

        Studio.SoundsPlay();
        Show();
    }

    public void CancelDeleteLook()
    {
        Studio.SoundsPlay();
        LookDeletePanel.SetActive(false);
    }

    protected override void Update()
    {
        // The look handed in, the match's time up or the scene leaving: the lookbook gives way, the match goes on.
        if (!Studio.CanUseLookbook || Studio.TimesUpPanel is { ActiveInHierarchy: true })
        {
            Object.SetActive(false);
            picture = null;
            return;
        }

        var input = World.Input;
        if (LookNamePanel.ActiveSelf)
        {
            Type(input);
        }
        else if (LookImportPanel.ActiveSelf)
        {
            TypePath(input);
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            if (LookDeletePanel.ActiveSelf)
            {
                CancelDeleteLook();
            }
            else
            {
                CloseLookbook();
            }
        }
    }

    private SavedLook? Current => Book.Looks(figure).FirstOrDefault(l => l.Slot == selected);

    private void OpenNameCard(string title, string name)
    {
        Studio.SoundsPlay();
        LookNameTitle.Value = title;
        typed = name;
        nameSelected = name.Length > 0;
        LookNamePanel.SetActive(true);
        ShowTyped();
    }

    /// <summary>
    /// Typing on the name card: characters add (the first replaces a selected name), Backspace takes the last
    /// off, Enter saves, Escape cancels.
    /// </summary>
    private void Type(InputState input)
    {
        if (input.GetKeyDown(Key.Escape))
        {
            CancelLookName();
            return;
        }

        if (input.GetKeyDown(Key.Enter))
        {
            ConfirmLookName();
            return;
        }

        var before = (typed, nameSelected);
        if (nameSelected && input.GetKeyDown(Key.Right))
        {
            nameSelected = false;
        }

        foreach (var c in input.TypedText)
        {
            if (nameSelected && (c == InputState.Erase || !char.IsControl(c)))
            {
                typed = "";
                nameSelected = false;
                if (c == InputState.Erase)
                {
                    continue;
                }
            }

            if (c == InputState.Erase && typed.Length > 0)
            {
                var cut = typed.Length >= 2 && char.IsLowSurrogate(typed[^1]) ? 2 : 1;
                typed = typed[..^cut];
            }
            else if (!char.IsControl(c) && typed.Length < SavedLook.NameLength)
            {
                typed += c;
            }
        }

        if ((typed, nameSelected) != before)
        {
            ShowTyped();
        }
    }

    private void ShowTyped()
    {
        LookNameField.Value = nameSelected ? typed : typed + Caret;
        LookNameSelection.SetActive(nameSelected);

        // About the name's width at the field's size: the band reads as the name selected, not as the field.
        LookNameSelection.Size = new System.Numerics.Vector2(Math.Min(680, (typed.Length * 26) + 30), LookNameSelection.Size.Y);
    }

    /// <summary>Typing on the import card: as on the name card, and Ctrl+V pastes the clipboard's text.</summary>
    private void TypePath(InputState input)
    {
        if (input.GetKeyDown(Key.Escape))
        {
            CancelImport();
            return;
        }

        if (input.GetKeyDown(Key.Enter))
        {
            ConfirmImport();
            return;
        }

        var before = path;
        if (input.GetKey(Key.Control) && input.GetKeyDown(Key.V) && Clipboard?.GetText() is { Length: <= PathLength } pasted)
        {
            path += new string(pasted.Where(c => !char.IsControl(c)).ToArray());
        }

        foreach (var c in input.TypedText)
        {
            if (c == InputState.Erase && path.Length > 0)
            {
                path = path[..^1];
            }
            else if (!char.IsControl(c))
            {
                path += c;
            }
        }

        if (path.Length > PathLength)
        {
            path = path[..PathLength];
        }

        if (path != before)
        {
            ShowPath();
        }
    }

    /// <summary>The end of a long path, where its file name is.</summary>
    private void ShowPath() => LookImportField.Value = (path.Length > 44 ? "…" + path[^43..] : path) + Caret;

    private static IClipboard? Clipboard => GameProcess.Running.GetInstance<IClipboard>();

    /// <summary>Every slot as the lookbook holds it, and the buttons that can act on the slot picked.</summary>
    private void Show()
    {
        var looks = Book.Looks(figure).ToDictionary(l => l.Slot);
        for (var i = 0; i < LookPictures.Count; i++)
        {
            var slot = i + 1;
            looks.TryGetValue(slot, out var look);
            LookNames[i].Value = look?.Name ?? EmptyName;
            LookTimes[i].Value = look is null ? "" : GameText.DayAndTime(look.SavedUtc.ToLocalTime());
            LookEmpty[i].SetActive(look is null);
            var thumb = look?.Thumbnail is { } p ? Thumbnail(figure, slot, look, p) : null;
            LookPictures[i].Sprite = thumb;
            LookPictures[i].Enabled = thumb is not null;
            if (slot == selected)
            {
                DressUp.Highlight(LookSlotGlows[i]);
            }
            else
            {
                DressUp.Plain(LookSlotGlows[i]);
            }
        }

        var filled = looks.ContainsKey(selected);
        LoadLookButton.Interactable = filled;
        RenameLookButton.Interactable = filled;
        DeleteLookButton.Interactable = filled;
        CopyCodeButton.Interactable = filled;
        SaveLookButton.Interactable = true;
    }

    /// <summary>The slot's picture as a sprite, made once per saved look; the one it replaces is let go.</summary>
    private Sprite Thumbnail(LookFigure owner, int slot, SavedLook look, ScreenPicture p)
    {
        var path = $"look/{owner}/{slot}@{look.SavedUtc.Ticks}";
        if (thumbnails.TryGetValue((owner, slot), out var made) && made.Path == path)
        {
            return made;
        }

        if (made is not null)
        {
            World.Resources.Forget(made.Path);
        }

        var sprite = World.Resources.AddPicture(path, new SpritePixels(p.Width, p.Height, FigurePicture.Rgba(p)));
        thumbnails[(owner, slot)] = sprite;
        return sprite;
    }
}
