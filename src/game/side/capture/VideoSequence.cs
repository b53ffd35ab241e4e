/*
 * Stages what a recording needs, in two parts that share no state. Keys S, A and D step curRes
 * through the prop places, where one index serves both wood and coal. The shot methods are called
 * from elsewhere and keep preSeq as the shot to hide when the next one comes.
 */
namespace Thawline.Game;

/// <summary>The aid for recording promotional videos: scripted shots, props shown by key, and a staged upgrade.</summary>
public sealed class VideoSequence : Component, IUpdate
{
    private const int UmbrellaSteps = 3;
    private const float UmbrellaDelay = 1f;

    /// <summary>Long enough for a piece to arrive.</summary>
    private const float MarkerSeconds = 2f;

    public required Entity mainCamera, groundUmbrella, playerUmbrella;
    public required SequenceThings[] videoSequences;

    /// <summary>The props, in the order they appear.</summary>
    public required Entity[] resWoodPlaces, resCoalPlaces;

    public Animator? animator;
    public string animKey = AnimationStatesHolder.State;

    /// <summary>The shot on show, and the last prop shown.</summary>
    public int preSeq, curRes;

    public void OnUpdate()
    {
        if (Input.WasPressed(Key.S))
            AddWood();
        else if (Input.WasPressed(Key.A))
            AddCoal();
        else if (Input.WasPressed(Key.D))
            RemoveWood();
    }

    /// <summary>A marker at the next free prop place, for a picked-up piece to fly to.</summary>
    public Entity GetNextResTra()
    {
        Entity player = UiManager.Instance.playerControler.Entity;
        Entity marker = player.Child("Prop marker");
        // With no place left, the marker stays where it was made, on the player.
        if (curRes + 1 < resWoodPlaces.Length)
            marker.Position = resWoodPlaces[curRes + 1].Position;
        marker.Destroy(MarkerSeconds);
        return marker;
    }

    public Vector3 GetLastResPos() => resWoodPlaces.ElementAtOrDefault(curRes)?.Position ?? Vector3.Zero;

    public void AddWood() => ShowNextProp(resWoodPlaces);

    public void AddCoal() => ShowNextProp(resCoalPlaces);

    public void RemoveWood()
    {
        // Also covers an empty list, where curRes is 0.
        if (curRes >= resWoodPlaces.Length)
            return;
        resWoodPlaces[curRes].SetActive(false);
        // The index is shared, so the coal at the same place goes too, if there is one.
        resCoalPlaces.ElementAtOrDefault(curRes)?.SetActive(false);
        curRes = Math.Max(curRes - 1, 0);
    }

    public void SetSequence(int no)
    {
        if (no != preSeq)
        {
            mainCamera.SetActive(false);
            // The old shot goes off before the new one comes on, so that an object listed in both
            // ends up shown.
            videoSequences[preSeq].Show(false);
        }

        preSeq = no;
        videoSequences[no].Show(true);
        animator?.SetInt(animKey, videoSequences[no].AnimationState);
    }

    public void SetMainCam()
    {
        foreach (SequenceThings shot in videoSequences)
            shot.Show(false);
        mainCamera.SetActive(true);
    }

    public void SetDefaultAnim()
    {
        animator?.SetInt(animKey, 0);
        // preSeq is kept, so choosing the same shot again shows it without another hiding step.
        videoSequences[preSeq].Show(false);
    }

    public void SetUmbrella()
    {
        groundUmbrella.SetActive(false);
        UiManager.Instance.sellUpgrade.upgradeParticles();
        UiManager.Instance.sellUpgrade.FlamThrowerUpgrade(UmbrellaSteps, false);
        this.Wait(UmbrellaDelay, () => playerUmbrella.SetActive(true));
    }

    /// <summary>
    /// Moves first and shows after, so from 0 the first prop shown is number 1, the place that
    /// GetNextResTra aims at.
    /// </summary>
    private void ShowNextProp(Entity[] places)
    {
        if (++curRes >= places.Length)
        {
            // Steps back to the last place: with four places, 3 becomes 4 and returns to 3. The
            // Max keeps an empty list at 0.
            curRes = Math.Max(places.Length - 1, 0);
            return;
        }

        Log.Info(curRes.ToString());
        places[curRes].SetActive(true);
    }
}
