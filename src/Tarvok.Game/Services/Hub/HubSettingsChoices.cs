/*
 * Names the choices CvHubSettings stores: StoreAccount decides which account id appStoreAccountId
 * returns, and the others set a texture limit and a language.
 */
namespace Tarvok.Services;

/// <summary>Whose developer account the game is published under.</summary>
public enum StoreAccount
{
    Studio,
    Publisher,
}

public enum TextureGlobalQuality
{
    FULL_RESOLUTION,
    HALF_RESOLUTION,
}

public enum LanguageTextInEditor
{
    English,
    French,
    Japanese,
    Chinese,
    German,
    Portugese,
    Spanish,
    Italian,
    Russian,
    Korean,
    Indonesian,
    Hindi,
    Hebrew,
    Arabic,
}
