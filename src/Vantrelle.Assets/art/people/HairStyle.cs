namespace Vantrelle.Assets.Art.People;

/// <summary>The hair cuts a drawn person can wear; the last two are the men's.</summary>
public enum HairStyle
{
    Long,
    Bob,
    Bun,
    Waves,
    Ponytail,
    Short,
    Quiff,
}
