namespace Thawline.Content;

/// <summary>One thing that a bundle brings, as a picture and a word or two.</summary>
public readonly record struct Perk(Sprite Icon, string Text);
