/*
 * Fills the caller's dictionary with one sprite recipe per in-game id, pairing ids from InGameLook
 * with painters that take their colours from the theme. Fixed icons and plates go in first, then
 * the numbered avatars, then the badges, which bring their own ids. Entries are set through the
 * indexer, so a repeated id replaces the earlier recipe instead of throwing.
 */
using Xiangqi.Game.Ui;

namespace Xiangqi.Desktop.Art;

/// <summary>The looks of the in-game screen, its panels and popups: icons, plates, avatars and rank badges.</summary>
internal static class InGameArt
{
    /// <summary>Adds the recipe of every in-game sprite id to <paramref name="recipes"/>.</summary>
    public static void AddTo(Dictionary<string, SpriteRecipe> recipes, ArtTheme theme)
    {
        recipes[InGameLook.IconPlate] = IconPainters.Plate(theme);
        // Shares the plate's centre (64, 62) with radius 60 against the plate's 59, so the veil
        // reaches just past the rim; moving one means moving both.
        recipes[InGameLook.Cover] = IconPainters.Cover();
        recipes[InGameLook.TurnRing] = IconPainters.TurnRing();
        recipes[InGameLook.AvatarFrame] = IconPainters.AvatarFrame(theme);
        recipes[InGameLook.Bubble] = IconPainters.Bubble(theme);
        recipes[InGameLook.Undo] = IconPainters.Undo(theme);
        recipes[InGameLook.Hint] = IconPainters.Hint(theme);
        recipes[InGameLook.Replay] = IconPainters.Replay(theme);
        recipes[InGameLook.Resign] = IconPainters.Resign(theme);
        recipes[InGameLook.Settings] = IconPainters.Settings(theme);
        recipes[InGameLook.Peek] = IconPainters.Peek(theme);
        recipes[InGameLook.Previous] = IconPainters.Previous(theme);
        recipes[InGameLook.Next] = IconPainters.Next(theme);
        recipes[InGameLook.Play] = IconPainters.Play(theme);
        recipes[InGameLook.Pause] = IconPainters.Pause(theme);
        recipes[InGameLook.Jump] = IconPainters.Jump(theme);
        recipes[InGameLook.Music] = IconPainters.Music(theme);
        recipes[InGameLook.Mute] = IconPainters.Mute(theme);
        recipes[InGameLook.Coin] = IconPainters.Coin(theme);
        // Avatars count from 1 and the bound is inclusive; the same n picks both id and picture.
        for (var n = 1; n <= InGameLook.Avatars; n++)
        {
            recipes[InGameLook.Avatar(n)] = AvatarPainters.Avatar(theme, n);
        }

        foreach (var (id, recipe) in BadgePainters.Badges(theme))
        {
            recipes[id] = recipe;
        }
    }
}
