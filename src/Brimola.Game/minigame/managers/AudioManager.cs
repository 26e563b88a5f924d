/*
 * Plays sounds and voices through one shared instance, either on its own source or on one the
 * caller passes in. Play and stop calls first check the sound or voice switch in Hub.Game. Sounds
 * asked for by type come from SE_Dic, which OnCreate fills, so it must have run first. Sources
 * already playing are handled apart, by CheckSoundSwtich and CheckVoiceSwtich, which enable or
 * disable the listed ones.
 */
namespace Brimola.Game.MiniGame;

/// <summary>Click, footsteps, jump, eating, explosion, level end, digging, teleport.</summary>
public enum SE_Type { 点击音效, 脚步音效, 跳跃音效, 吃豆音效, 爆炸音效, 通关音效, 挖矿音效, 传送音效 }

public enum BGM_Type { 主界面背景音 }

/// <summary>Plays the platformer's sounds, as far as the sound and voice switches allow.</summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager instance = null!;

    public readonly Dictionary<SE_Type, AudioClip?> SE_Dic = [];
    public readonly Dictionary<BGM_Type, AudioClip> BGM_Dic = [];

    /// <summary>The sources that the sound switch silences, whatever they are playing.</summary>
    public List<AudioSource> soundSourceList = [];

    /// <summary>The same for the voice switch.</summary>
    public List<AudioSource> voiceSourceList = [];

    public AudioClip? Click_SE;
    public AudioClip? walk_SE;
    public AudioClip? jump_SE;
    public AudioClip? eat_SE;
    public AudioClip? explore_SE;
    public AudioClip? complete_SE;
    public AudioClip? kickStone_SE;
    public AudioClip? teleport_SE;
    public AudioSource thisSource = null!;

    /// <summary>
    /// Counts as off while there is no game manager.
    /// </summary>
    static bool IsSoundOn => Hub.Game != null && Hub.Game.soundSwtich;
    static bool IsVoiceOn => Hub.Game != null && Hub.Game.voiceSwtich;

    public void PlaySoundByType(SE_Type type, bool isLoop)
    {
        if (!IsSoundOn)
            return;
        thisSource.Loop = isLoop;
        thisSource.PlayOnce(SE_Dic[type]);
    }

    public void PlaySoundByType(SE_Type type, AudioSource playSource, bool isLoop)
    {
        if (!IsSoundOn)
            return;
        playSource.Loop = isLoop;
        if (isLoop)
            playSource.PlayLoop(SE_Dic[type]);
        else
            playSource.PlayOnce(SE_Dic[type]);
    }

    public void PlaySoundByClip(AudioClip clip, bool isLoop) => PlaySoundByClip(clip, thisSource, isLoop);

    public void PlaySoundByClip(AudioClip clip, AudioSource playSource, bool isLoop)
    {
        if (IsSoundOn)
            Play(clip, playSource, isLoop);
    }

    public void PlayVoiceByType(BGM_Type type, AudioSource playSource, bool isLoop)
    {
        // A type without an entry gives a null clip instead of an exception.
        if (IsVoiceOn)
            Play(BGM_Dic.GetValueOrDefault(type), playSource, isLoop);
    }

    public void StopSound(AudioSource playSource)
    {
        if (IsSoundOn)
            playSource.Stop();
    }

    public void StopVoice(AudioSource playSource)
    {
        if (IsVoiceOn)
            playSource.Stop();
    }

    public void ButtonClickSoundInvoke() => PlaySoundByType(SE_Type.点击音效, isLoop: false);

    /// <summary>
    /// Reads the switch as it stands, so change the switch first and call this afterwards.
    /// </summary>
    public void CheckSoundSwtich() => soundSourceList.ForEach(source => source.Enabled = IsSoundOn);

    public void CheckVoiceSwtich() => voiceSourceList.ForEach(source => source.Enabled = IsVoiceOn);

    protected override void OnCreate()
    {
        // A second manager destroys its own node and leaves the first instance and its table in
        // place.
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        // The order must match SE_Type, whose values serve as indexes: 挖矿音效 is 6 and gets
        // kickStone_SE. A new type without a clip at its position would make the loop throw.
        AudioClip?[] clips = [Click_SE, walk_SE, jump_SE, eat_SE, explore_SE, complete_SE, kickStone_SE, teleport_SE];
        foreach (SE_Type type in Enum.GetValues<SE_Type>())
            SE_Dic[type] = clips[(int)type];
        thisSource = Node.Add<AudioSource>();
    }

    protected override void OnStart()
    {
        CheckSoundSwtich();
        CheckVoiceSwtich();
    }

    /// <summary>
    /// Replaces the source's clip and loop setting, which stay on it afterwards.
    /// </summary>
    static void Play(AudioClip? clip, AudioSource source, bool isLoop)
    {
        (source.Loop, source.Clip) = (isLoop, clip);
        source.Play();
    }
}
