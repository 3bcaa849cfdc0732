/*
 * Stands in for the sound device. Install offers it to the app as the audio service, and each Open
 * adds a stream to Streams, where a test can reach it. Written samples wait in the stream's queue
 * until Take removes them, so playback advances only at the test's pace.
 */
using Selvanto.Platform.Audio;

namespace Selvanto.Tests;

/// <summary>An output that plays only when a test takes samples from one of its streams.</summary>
internal sealed class FakeAudioOutput : IAudioOutput
{
    public List<Stream> Streams { get; } = [];

    public bool IsPaused { get; private set; }

    public AppOptions Install(AppOptions options)
    {
        options.Services.Offer<IAudioOutput>(() => this);
        return options;
    }

    public IAudioStream Open(int rate, int channels)
    {
        Streams.Add(new Stream(channels));
        return Streams[^1];
    }

    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    internal sealed class Stream(int channels) : IAudioStream
    {
        private readonly List<short> m_queue = [];

        /// <summary>
        /// Channels are interleaved, so six samples in stereo are three frames.
        /// </summary>
        public int QueuedFrames => m_queue.Count / channels;

        public float Volume { get; private set; } = 1;

        public bool IsPlaying { get; private set; }

        public short[] Take(int samples)
        {
            // Gives fewer samples than asked when the queue runs short, and the removal below uses
            // that actual count.
            short[] taken = [.. m_queue.Take(samples)];
            m_queue.RemoveRange(0, taken.Length);
            return taken;
        }

        public void Write(ReadOnlySpan<short> samples) => m_queue.AddRange(samples);

        public void Clear() => m_queue.Clear();

        public void SetPaused(bool isPaused) => IsPlaying = !isPaused;

        public void SetVolume(float volume) => Volume = volume;

        /// <summary>
        /// Leaves the queue alone, so a test can still inspect a closed stream.
        /// </summary>
        public void Dispose() => IsPlaying = false;

        public void SetPitch(float pitch)
        {
        }

        public void Finish()
        {
        }
    }
}
