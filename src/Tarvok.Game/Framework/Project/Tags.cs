/*
 * Holds the object tags as constants whose text matches the member names exactly. Case matters
 * when strings are compared: the tag "Player" is not the text "PLAYER" that LayersName holds for a
 * layer.
 */
namespace Tarvok.Framework;

/// <summary>The tags that the project's objects may carry.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string FxTemporaire = "FxTemporaire";
    public const string soldier = "soldier";
    public const string COIN = "COIN";
    public const string Key = "Key";
    public const string CanBeGrabbed = "CanBeGrabbed";
}
