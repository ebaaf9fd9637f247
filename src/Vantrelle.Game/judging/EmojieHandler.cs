using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Judging;

/// <summary>
/// The studio's emoji spawner: a burst copies the sticker template <see cref="emojiPlayer"/> at random
/// points around <see cref="centerPoint"/>, one copy at a time, each playing a face of the burst's kind.
/// <para>Usage: build it with <c>EmojiKit.Build(parent)</c>, then call <c>EmojieHandler.instance?.HappyMood()</c>
/// on every item change and a versus win, <c>SadMood()</c> on an undressed grade or hand-in. On the desktop
/// Space, A and S start a sad, happy and angry burst.</para>
/// </summary>
public sealed class EmojieHandler : Behaviour
{
    public List<Emoji> happyEmojies = [];
    public List<Emoji> sadEmojies = [];
    public List<Emoji> angryEmojies = [];

    /// <summary>Its world position is the centre of every burst.</summary>
    public SceneObject centerPoint = null!;

    /// <summary>The spread of a burst, in canvas units.</summary>
    public float boundsFromCenter = 300f;

    /// <summary>Parent of the spawned copies.</summary>
    public SceneObject canvas = null!;

    /// <summary>The hidden sticker template that is copied.</summary>
    public SceneObject emojiPlayer = null!;

    /// <summary>The template's frame player; its frames are replaced before each copy.</summary>
    public PlayGif playgif = null!;

    public int emojiCount = 1;

    public static EmojieHandler? instance
    {
        get => GameProcess.Running.GetInstance<EmojieHandler>();
        set => GameProcess.Running.SetInstance(value);
    }

    public void HappyMood() => ShowEmojies(EmojiType.Happy, emojiCount);

    public void SadMood() => ShowEmojies(EmojiType.Sad, emojiCount);

    public void AngryMood() => ShowEmojies(EmojiType.Angry, emojiCount);

    /// <summary>Starts a burst of its own; bursts started close together overlap.</summary>
    public void ShowEmojies(EmojiType emojiType, int count) => StartRoutine(InstentiateEmojies(emojiType, count));

    public IEnumerator<Wait> InstentiateEmojies(EmojiType emojiType, int count)
    {
        var faces = FacesOf(emojiType);
        // Faces come from the art; with none drawn there is nothing to show rather than an error.
        if (faces == null || faces.Count == 0)
        {
            yield break;
        }

        for (var i = 0; i < count; i++)
        {
            var face = faces[World.Random.Range(0, faces.Count)];
            playgif.sprites = face.sprites;
            var at = EmojiPlacement.Point(emojiType, centerPoint.WorldPosition, boundsFromCenter, World.Random);
            var copy = World.Instantiate(emojiPlayer, canvas);
            copy.WorldPosition = at;
            copy.LocalRotation = 0;
            copy.SetActive(true);
            yield return Wait.Seconds(EmojiPlacement.Pause(emojiType));
        }
    }

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        // While a name is typed its letters and spaces belong to the name, not to the faces.
        if (World.TextEntryOnShow)
        {
            return;
        }

        var input = World.Input;
        if (input.GetKeyDown(Key.Space))
        {
            SadMood();
        }

        if (input.GetKeyDown(Key.A))
        {
            HappyMood();
        }

        if (input.GetKeyDown(Key.S))
        {
            AngryMood();
        }
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    private List<Emoji>? FacesOf(EmojiType type) => type switch
    {
        EmojiType.Happy => happyEmojies,
        EmojiType.Sad => sadEmojies,
        EmojiType.Angry => angryEmojies,
        _ => null,
    };
}
