/*
 * Copies object trees with World.Instantiate and checks where the references in the copy lead.
 * Fixture builds a "Card" tree whose controller refers both to objects inside the tree and to one
 * outside it, directly, through collections and through button listeners. A test instantiates the
 * tree, finds the copy's parts by name and compares them with the original's. Other tests cover
 * active flags, the lifecycle calls a copy receives and the references held by ScrollView and
 * Button.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Copies;

/// <summary>Instantiate: a deep copy whose references into the copied tree point at the copy.</summary>
public sealed class CopyTests
{
    /// <summary>A controller with every kind of reference a scene builder sets.</summary>
    public sealed class Card : Behaviour
    {
        public SceneObject? Badge;
        public SceneObject? Outside;
        public Image? BadgeImage;
        public List<SceneObject> Slots = new();
        public SceneObject[] Pair = Array.Empty<SceneObject>();
        /// <summary>
        /// Starts with one entry, as Counts does, so a test can see both that contents are copied
        /// and that later additions stay apart.
        /// </summary>
        public List<int> Picks = new() { 4 };
        public Dictionary<string, int> Counts = new() { ["a"] = 1 };
        public int Clicks;
        public int LastArg;

        /// <summary>
        /// Counts calls, so a listener that ran twice or on the wrong card would show.
        /// </summary>
        public void Pick() => Clicks++;

        public void PickWith(int n) => LastArg = n;
    }

    /// <summary>
    /// Returns the original tree, the object outside it and the original's controller. Badge and
    /// the two slots are children of the original; Outside is not.
    /// </summary>
    private static (Rig Rig, SceneObject Original, SceneObject Outside, Card Card) Fixture()
    {
        var rig = new Rig();
        var outside = rig.Make("Outside");
        var original = rig.Make("Card").At(5, 6);
        original.Tag = "Cards";
        var badge = rig.Make("Badge", original).At(1, 2);
        var image = badge.AddComponent<Image>();
        var slot0 = rig.Make("Slot[0]", original);
        var slot1 = rig.Make("Slot[1]", original);
        var card = original.AddComponent<Card>();
        card.Badge = badge;
        card.Outside = outside;
        card.BadgeImage = image;
        // The list and the array each mix inside and outside objects, so every element has to be
        // decided separately and not the collection as a whole.
        card.Slots = new List<SceneObject> { slot0, slot1, outside };
        card.Pair = new[] { slot1, outside };
        var button = badge.AddComponent<Button>();
        // The two listeners hold the card differently: the method is bound directly to it, while
        // the lambda keeps it in a captured variable. A copy has to redirect both forms.
        button.AddListener(card.Pick);
        button.AddListener(() => card.PickWith(7));
        return (rig, original, outside, card);
    }

    [Fact]
    public void References_inside_the_copied_tree_point_at_the_copy_and_outside_ones_stay()
    {
        var (rig, original, outside, card) = Fixture();
        var board = rig.Make("Board");

        var copy = rig.World.Instantiate(original, board);
        var copied = copy.GetComponent<Card>()!;

        Assert.NotSame(card, copied);
        Assert.Same(board, copy.Parent);
        // The name gets no suffix, and the local position is kept under the new parent.
        Assert.Equal(("Card", "Cards", new Vector2(5, 6)), (copy.Name, copy.Tag, copy.LocalPosition));
        Assert.Same(copy.FindChild("Badge"), copied.Badge);
        Assert.Same(copy.FindChild("Badge")!.GetComponent<Image>(), copied.BadgeImage);
        Assert.Same(outside, copied.Outside);
        // Order matters in this comparison: the slots become the copy's own children, and the
        // third entry remains the same outside object.
        Assert.Equal(new[] { copy.FindChild("Slot[0]"), copy.FindChild("Slot[1]"), outside }, copied.Slots);
        Assert.Equal(new[] { copy.FindChild("Slot[1]"), outside }, copied.Pair);
        Assert.NotSame(card.Slots, copied.Slots);
        // Adding to the copy's list and dictionary must not reach the original's, which would
        // happen if only the collection references were copied.
        copied.Picks.Add(5);
        copied.Counts["b"] = 2;
        Assert.Equal(new[] { 4 }, card.Picks);
        Assert.Equal(new[] { "a" }, card.Counts.Keys);
        Assert.Equal(new[] { "a", "b" }, copied.Counts.Keys);
        // Copying must not redirect the original's own references either.
        Assert.Same(original.FindChild("Badge"), card.Badge);
        Assert.Equal(new[] { "Badge", "Slot[0]", "Slot[1]" }, copy.Children.Select(c => c.Name));
    }

    [Fact]
    public void Button_listeners_bound_to_a_copied_controller_call_the_copy()
    {
        var (rig, original, _, card) = Fixture();

        var copy = rig.World.Instantiate(original);
        copy.FindChild("Badge")!.GetComponent<Button>()!.Click();

        var copied = copy.GetComponent<Card>()!;
        // One click runs both listeners, so the copy has one click and argument 7 while the
        // original keeps its zeros.
        Assert.Equal((1, 7), (copied.Clicks, copied.LastArg));
        Assert.Equal((0, 0), (card.Clicks, card.LastArg));
    }

    [Fact]
    public void Listeners_bound_to_something_outside_the_tree_still_call_it()
    {
        var (rig, original, outside, _) = Fixture();
        var keeper = outside.AddComponent<Card>();
        var badge = original.FindChild("Badge")!.GetComponent<Button>()!;
        // Removes the listeners Fixture bound to the card inside the tree, leaving only those that
        // lead to the outside keeper.
        badge.RemoveAllListeners();
        badge.AddListener(keeper.Pick);
        badge.AddListener(() => keeper.PickWith(3));

        var copy = rig.World.Instantiate(original);
        copy.FindChild("Badge")!.GetComponent<Button>()!.Click();

        // The copied button calls the very same keeper, through the bound method and the captured
        // variable alike.
        Assert.Equal((1, 3), (keeper.Clicks, keeper.LastArg));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_copy_is_active_if_its_original_is(bool originalActive, bool copyActive)
    {
        var (rig, original, _, _) = Fixture();
        // Switched off on its own, so the test can tell a child's own flag from the state of its
        // parent: Slot[1] stays off in both rows, and Slot[0] keeps its flag even under an
        // inactive copy.
        original.FindChild("Slot[1]")!.SetActive(false);
        original.SetActive(originalActive);

        var copy = rig.World.Instantiate(original);

        Assert.Equal(copyActive, copy.ActiveSelf);
        // The copy is made without a parent, so its state in the hierarchy equals its own flag.
        Assert.Equal(copyActive, copy.ActiveInHierarchy);
        Assert.False(copy.FindChild("Slot[1]")!.ActiveSelf);
        Assert.True(copy.FindChild("Slot[0]")!.ActiveSelf);
    }

    [Fact]
    public void A_copy_of_a_running_controller_starts_afresh_and_gets_Awake_and_OnEnable_at_once()
    {
        var rig = new Rig();
        var original = rig.Make("Card");
        original.AddComponent<Recorder>();
        // Lets the original get past its Start, so the lifecycle calls seen later as first calls
        // belong to the copy.
        rig.Step(2);
        var holder = rig.Make("Holder");
        rig.Journal.Clear();

        var copy = rig.World.Instantiate(original, holder);
        // Taken before any step, to separate what Instantiate itself triggers from Start and
        // Update, which wait for the next step.
        var onceCopied = rig.Lines();
        rig.Step();

        Assert.Equal("Card.Awake Card.OnEnable", onceCopied);
        // Both objects are named "Card". The single Start is the copy's, since the original has
        // already started, and the two Updates are one from each.
        Assert.Equal("Card.Awake Card.OnEnable Card.Start Card.Update Card.Update", rig.Lines());
        // One Recorder on each object, so the copy did not gain a second one.
        Assert.Equal(2, copy.GetComponents<Recorder>().Count() + original.GetComponents<Recorder>().Count());
    }

    [Fact]
    public void A_copied_image_with_a_copied_button_and_scroll_content_point_into_the_copy()
    {
        var rig = new Rig();
        var original = rig.Make("List");
        var content = rig.Make("Content", original);
        var scroll = original.AddComponent<ScrollView>();
        scroll.Content = content;
        var face = rig.Make("Face", original);
        var faceImage = face.AddComponent<Image>();
        // The button sits on the root but tints a child's image, so this reference crosses objects
        // within the tree just as the scroll content does.
        original.AddComponent<Button>().TargetGraphic = faceImage;

        var copy = rig.World.Instantiate(original);

        Assert.Same(copy.FindChild("Content"), copy.GetComponent<ScrollView>()!.Content);
        Assert.Same(copy.FindChild("Face")!.GetComponent<Image>(), copy.GetComponent<Button>()!.TargetGraphic);
    }
}
