namespace Thawline.Game;

/// <summary>Keeps a snow chunk's children active only while the player is near. The first child stands for them all.</summary>
public sealed class DIsActive : Component, IUpdate
{
    public int disFromPlayerX = 20, disFromPlayerZFor = 30, disFromPlayerZBack = 23;

    private Entity? playerTransform;
    private SnowTexturePaint? snowTexturePaint;

    private IReadOnlyList<Entity> children => Entity.Children;

    private bool IsShown => children[0].IsActiveSelf;

    public void OnUpdate()
    {
        if (GameManager.instance.centerPointUpgrading)
        {
            SetDisOff();
        }
        else if (!playerTransform.Exists())
        {
            FindPlayer();
        }
        else if (IsNear() is var near && near != IsShown)
        {
            Show(near);
            snowTexturePaint?.ResetSnow();
        }
    }

    /// <summary>Shows the chunk wherever the player is, with its snow as it was left.</summary>
    public void SetDisOff()
    {
        if (!IsShown)
            Show(true);
    }

    public bool CheckZdis()
    {
        float ahead = Entity.Position.Z - playerTransform!.Position.Z;
        return ahead >= 0f ? ahead < disFromPlayerZFor : -ahead < disFromPlayerZBack;
    }

    protected override void OnStart()
    {
        FindPlayer();
        snowTexturePaint = Entity.Find<SnowTexturePaint>();
    }

    private void FindPlayer() => playerTransform = UiManager.Instance.playerControler.OrNull()?.Entity;

    private bool IsNear() => MathF.Abs(Entity.Position.X - playerTransform!.Position.X) < disFromPlayerX && CheckZdis();

    private void Show(bool shown)
    {
        for (int i = 0; i < children.Count; i++)
            children[i].SetActive(shown);
    }
}
