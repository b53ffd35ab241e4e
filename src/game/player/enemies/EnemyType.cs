namespace Thawline.Game;

/// <summary>The kinds of wild animal. A member's name is the key of its kill counter.</summary>
public enum EnemyType
{
    Wolf,
    Bear,
    Yeti,
}
