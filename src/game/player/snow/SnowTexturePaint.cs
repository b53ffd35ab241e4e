namespace Thawline.Game;

/// <summary>The texture that a snow chunk's camera paints and its surface reads.</summary>
public sealed class SnowTexturePaint : Component
{
    public required Camera _cam;
    public required MeshRenderer _meshRenderer;
    public RenderTexture? snowTexture;

    /// <summary>Makes the chunk's snow whole again, unless the chunk is switched off.</summary>
    public void ResetSnow()
    {
        if (Entity.Children[0].IsActiveSelf)
            StartOver(GameManager.instance.snowTextureChunk);
    }

    /// <summary>Replaces the texture by a blank one with the settings of another.</summary>
    public void StartOver(RenderTexture settings)
    {
        snowTexture?.Release();
        _cam.Target = snowTexture = settings.Blank();
        _meshRenderer.Material?.SetTexture(Material.PaintTexture, snowTexture);
    }

    public void GetAllRes() => snowTexture = _cam.Target;

    protected override void OnStart() => GetAllRes();
}
