/*
 * Creates the map's audio sources on one "Sounds" entity and assigns them to the AudioManager's
 * fields. Since Synth makes the clips equally loud, the volumes here are the mix. A Soundscape on
 * the same entity takes the crackle, wind, flame and pop, and adjusts them as the game runs.
 */
namespace Thawline.Content;

/// <summary>Gives a map its sounds, and mixes them: the clips are all equally loud.</summary>
public static class SoundSources
{
    /// <summary>
    /// Equals the length of coinSource, which is built from the same list.
    /// </summary>
    public static int CoinClinks => Cues.Clinks.Count;

    public static void Install(Map map)
    {
        Entity holder = map.Root.Child("Sounds");
        AudioManager audio = map.Audio;
        audio.audioSourceSfx = Bed(Beds.Tune, 0.36f);
        audio.audioOutSnow = Bed(Beds.Crackle);
        // Made without Bed, which would also set PlaysWhenEnabled.
        audio.audioInSnow = holder.Add(new AudioSource(Beds.Gale) { Loops = true, Volume = 0.5f });
        audio.btnClick = Cue(Cues.Click, 0.55f);
        audio.lvlComplete = Cue(Cues.Win, 1f);
        audio.lvlFail = Cue(Cues.Fail, 0.9f);
        audio.upgradeBtSource = Cue(Cues.Upgrade, 0.9f);
        audio.unlockBtSource = Cue(Cues.Unlock, 0.9f);
        audio.npcHelp = Cue(Cues.Help, 0.6f);
        audio.powerUp = Cue(Cues.PowerUp, 0.8f);
        audio.enemyDamage = Cue(Cues.Hurt, 0.9f);
        audio.enemyKill = Cue(Cues.Kill, 0.8f);
        audio.cut = Cue(Cues.Chop, 0.7f);
        audio.noMoney = Cue(Cues.Refuse, 0.7f);
        audio.coinCollect = Cue(Cues.Coin, 0.5f);
        audio.coinSource = [.. Cues.Clinks.Select(clink => Cue(clink, 0.45f))];
        holder.Add(new Soundscape
        {
            Crackle = audio.audioOutSnow,
            Wind = Bed(Beds.Wind),
            Flame = Bed(Beds.Flame),
            Pop = Cue(Cues.Pop, 0.5f),
        });

        AudioSource Cue(AudioClip clip, float volume) => holder.Add(new AudioSource(clip) { Volume = volume });

        // Beds start silent unless given a volume; Soundscape fades the crackle, wind and flame in
        // from zero.
        AudioSource Bed(AudioClip clip, float volume = 0f) =>
            holder.Add(new AudioSource(clip) { Loops = true, PlaysWhenEnabled = true, Volume = volume });
    }
}
