/*
 * Switches the snow between one large plane and a set of chunks, and changes the mesh and paint
 * texture of either. ShowOnePiece and ShowChunks do the swapping, and a chunk's DIsActive is
 * enabled only for streaming. The plane's buttons take an index directly, while the chunks'
 * buttons step a stored index that stops at both ends.
 */
namespace Thawline.Game;

// How the snow is laid: in one piece or in chunks, and how finely.
public sealed partial class ZoomInOut
{
    public required Entity[] mainSnowBase;
    public required MeshRenderer snowPlane;
    public required Camera drawCam;
    public required Material snowMat;
    public required Mesh lowMesh;
    public required RenderTexture lowtexture;

    public required Entity[] allSnowBases;
    public required Mesh[] AllMeshes;
    public required RenderTexture[] Alltexture;
    public int curSnowMesh, curSnowDrawer;
    public Label? curSnowMeshTxt, curSnowDrawerTxt;

    /// <summary>
    /// The number must be a valid index into AllMeshes, or the lookup throws.
    /// </summary>
    public void BtnChangeSnow(int no) => snowPlane.Mesh = AllMeshes[no];

    public void BtnChangeTexture(int no) => PaintPlaneInto(Alltexture[no]);

    public void BtnInceSnowTexture() => StepChunkTexture(1);

    public void BtnDecSnowTexture() => StepChunkTexture(-1);

    public void BtnInceSnowMesh() => StepChunkMesh(1);

    public void BtnDecSnowMesh() => StepChunkMesh(-1);

    public void BtnIncSnowPlane()
    {
        ShowOnePiece(false);
        // Finds the first inactive chunk whose predecessor is active: with chunks 0 and 1 on,
        // chunk 2 goes on.
        allSnowBases.Where((chunk, i) => i > 0 && !chunk.IsActiveSelf && allSnowBases[i - 1].IsActiveSelf)
            .FirstOrDefault()?.SetActive(true);
        // Must follow the search. With all chunks off, this lights chunk 0 alone; done first, it
        // would let the search light chunk 1 in the same press.
        allSnowBases.FirstOrDefault()?.SetActive(true);
    }

    public void BtnDecSnowPlane()
    {
        ShowOnePiece(false);
        // Takes chunks away from the end; with none active it does nothing.
        allSnowBases.LastOrDefault(chunk => chunk.IsActiveSelf)?.SetActive(false);
    }

    public void BtnSetMainSnowPlane()
    {
        ShowOnePiece(true);
        foreach (Entity chunk in allSnowBases)
            chunk.SetActive(false);
    }

    public void BtnSetSnowChunks() => ShowChunks(streaming: false);

    public void BtnSetSnowChunkPerDis() => ShowChunks(streaming: true);

    public void BtnSetSnowChunkPerDisOff()
    {
        ShowChunks(streaming: false);
        foreach (Entity chunk in allSnowBases)
            chunk.Get<DIsActive>().SetDisOff();
    }

    private void ShowOnePiece(bool shown)
    {
        foreach (Entity piece in mainSnowBase)
            piece.SetActive(shown);
    }

    private void ShowChunks(bool streaming)
    {
        ShowOnePiece(false);
        foreach (Entity chunk in allSnowBases)
        {
            // Brings back chunks that were switched off, whichever mode is chosen.
            chunk.SetActive(true);
            chunk.Get<DIsActive>().Enabled = streaming;
        }
    }

    private void SetChunkReach(int across, int ahead, int behind)
    {
        foreach (DIsActive chunk in allSnowBases.Select(entity => entity.Get<DIsActive>()))
            (chunk.disFromPlayerX, chunk.disFromPlayerZFor, chunk.disFromPlayerZBack) = (across, ahead, behind);
    }

    /// <summary>
    /// The inner assignment gives the camera and the material the same texture, so the snow shows
    /// what the camera draws.
    /// </summary>
    private void PaintPlaneInto(RenderTexture texture) => snowMat.SetTexture(Material.PaintTexture, drawCam.Target = texture);

    // Each chunk gets a copy: with one texture between them, a trench in one would show in all.
    private void StepChunkTexture(int step)
    {
        // With three textures, a step up from index 2 stays at 2, yet the chunks still start over.
        // At least one texture is needed, as Clamp throws when its maximum is -1.
        curSnowDrawer = Math.Clamp(curSnowDrawer + step, 0, Alltexture.Length - 1);
        foreach (Entity chunk in allSnowBases)
            chunk.Get<SnowTexturePaint>().StartOver(Alltexture[curSnowDrawer]);
        curSnowDrawerTxt?.Text = $"Tex {Alltexture[curSnowDrawer].Name}";
    }

    /// <summary>
    /// Replaces just the mesh; unlike a texture step, it does not call StartOver.
    /// </summary>
    private void StepChunkMesh(int step)
    {
        curSnowMesh = Math.Clamp(curSnowMesh + step, 0, AllMeshes.Length - 1);
        foreach (Entity chunk in allSnowBases)
            chunk.Get<SnowTexturePaint>()._meshRenderer.Mesh = AllMeshes[curSnowMesh];
        curSnowMeshTxt?.Text = $"Mesh {AllMeshes[curSnowMesh].Name}";
    }
}
