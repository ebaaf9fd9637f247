namespace Vantrelle.Game.Platform;

public enum PermissionAnswer
{
    Granted,
    Denied,

    /// <summary>Refused this time; asking again may show the system dialog.</summary>
    AskAgain,
}
