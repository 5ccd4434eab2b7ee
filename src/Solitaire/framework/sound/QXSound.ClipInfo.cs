namespace Solitaire.Framework;

public sealed partial class QXSound
{
    /// <summary>One clip and the speakers that play it.</summary>
    public sealed class ClipInfo(SoundClip clip, int max)
    {
        private readonly List<Speaker> sources = [];

        /// <summary>The most copies that may sound at once; 0 or less for any number.</summary>
        public int maxCnt { get; private set; } = max;

        /// <summary>Started and not stopped: a clip that has run out by itself still counts.</summary>
        public bool IsPlaying => sources.Exists(static source => source.Volume > 0);

        public void SetMaxChannel(int max)
        {
            maxCnt = max;
            if (max > 0)
            {
                GetPlayer(max - 1);
            }
        }

        /// <summary>The speaker at an index, made along with those before it when it is missing.</summary>
        public Speaker GetPlayer(int idx)
        {
            while (sources.Count <= idx)
            {
                sources.Add(CreateAudioSource($"{clip.Name}_{sources.Count}"));
            }

            return sources[idx];
        }

        public void SetVolume(float vol) => sources.ForEach(source => source.Volume = vol);

        public void SetPitch(float amount) => sources.ForEach(source => source.Pitch = amount);

        /// <returns>False when the cap refuses the play.</returns>
        public bool Play(float volume, bool loop, float pitch)
        {
            var idle = sources.Find(static source => !source.IsPlaying);
            if (idle is null && maxCnt > 0 && sources.Count >= maxCnt)
            {
                if (Instance.warnOnSkip)
                {
                    Log.Warning($"QXSoundHelper : ChannelCount({maxCnt}) for clip[{clip.Name}] exceeded. skipping..");
                }

                return false;
            }

            PlayClip(idle ?? GetPlayer(sources.Count), volume, loop, pitch);
            return true;
        }

        public void Stop()
        {
            foreach (var source in sources.Where(static source => source.IsPlaying))
            {
                source.Volume = 0;
                source.Stop();
            }
        }

        public void PlayClip(Speaker s, float vol, bool loop, float pitch)
        {
            (s.Clip, s.Loops, s.Volume, s.Pitch) = (clip, loop, vol, pitch);
            s.Play();
        }

        public Speaker CreateAudioSource(string name)
        {
            Instance.Initialize();
            return new SceneObject(name, Instance.soundParent).Add(new Speaker { Volume = 0 });
        }
    }
}
