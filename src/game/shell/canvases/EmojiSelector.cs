/*
 * Gives the material the texture of a random sprite from the winning or losing set before playing
 * the particles that show it.
 */
namespace Thawline.Game;

/// <summary>A burst of happy or sad faces.</summary>
public sealed class EmojiSelector : Component
{
    public required ParticleEmitter emojiParticle;
    public required Sprite[] loseEmoji, winEmoji;
    public required Material emojiMat;

    public void SelectEmoji(bool win)
    {
        emojiMat.SetTexture(Material.MainTexture, Dice.Pick(win ? winEmoji : loseEmoji).Texture);
        emojiParticle.Play();
    }
}
