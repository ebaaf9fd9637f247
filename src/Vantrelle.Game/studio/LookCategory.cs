using Vantrelle.Game.Catalog;

namespace Vantrelle.Game.Studio;

/// <summary>A wardrobe category as a saved look reaches it: through the same choose and delete operations its buttons run.</summary>
public sealed record LookCategory(WardrobeRow Row, Action<int> Choose, Action Delete, IReadOnlyList<WardrobeItem> Items);
