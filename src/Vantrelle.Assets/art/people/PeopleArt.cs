using Vantrelle.Assets.People;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// Rival and player pictures: "portrait/i", "portrait/round/i" and "portrait/faceoff/i" for
/// each of the roster's opponents (i from 0), and "profile/n", "profile/round/n" for the eight
/// profile pictures (n from 1, as the saved picture number), plus "profile/default".
/// </summary>
public sealed class PeopleArt : IArtModule
{
    public IEnumerable<ArtRecipe> Recipes()
    {
        if (Cast.Opponents.Count != Roster.OpponentNames.Count)
        {
            throw new InvalidOperationException("Every rival name needs a look.");
        }

        for (var i = 0; i < Cast.Opponents.Count; i++)
        {
            var look = Cast.Opponents[i];
            yield return new ArtRecipe($"portrait/{i}", 256, 256, c => Pictures.Square(c, look, 256));
            yield return new ArtRecipe($"portrait/round/{i}", 200, 200, c => Pictures.Round(c, look, 200));
            yield return new ArtRecipe($"portrait/faceoff/{i}", 420, 520, c => Pictures.CutOut(c, look, 420, 520));
        }

        for (var n = 1; n <= Cast.Profiles.Count; n++)
        {
            var look = Cast.Profiles[n - 1];
            yield return new ArtRecipe($"profile/{n}", 256, 256, c => Pictures.Square(c, look, 256));
            yield return new ArtRecipe($"profile/round/{n}", 200, 200, c => Pictures.Round(c, look, 200));
            yield return new ArtRecipe($"profile/faceoff/{n}", 420, 520, c => Pictures.CutOut(c, look, 420, 520));
        }

        yield return new ArtRecipe("profile/default", 256, 256, c => Pictures.Placeholder(c, 256, round: false));
        yield return new ArtRecipe("profile/round/default", 200, 200, c => Pictures.Placeholder(c, 200, round: true));
    }
}
