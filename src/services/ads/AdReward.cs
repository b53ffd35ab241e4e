namespace Thawline.Services;

/// <summary>What the network says a watched video is worth.</summary>
public readonly record struct AdReward(string Type, int Amount);
