namespace Engine;

/// <summary>
/// What one voice plays of a tune too long to hold whole: made a stretch at a time on the filler's thread, some
/// 1.5 s ahead of the mixer, which only copies samples out. One writer and one reader.
/// </summary>
internal sealed class ClipStream(AudioClip clip)
{
    public const int Stretch = 4096;

    private const int RingSamples = 1 << 16;

    private readonly short[] _ring = new short[RingSamples];
    private readonly float[] _stretch = new float[Stretch];

    // Held while a stretch is made, so that a new start waits for it rather than mixing into it.
    private readonly Lock _filling = new();
    private TuneBlocks? _tune;
    private long _written;
    private long _read;
    private long _end;
    private bool _fromStart;
    private volatile bool _active;

    public AudioClip Clip => clip;

    /// <summary>Playing, or ended but not yet let go by the filler.</summary>
    public bool IsActive => _active;

    /// <summary>The mixer's side: every sample of a clip that does not loop has been read.</summary>
    public bool HasEnded => _read >= _end;

    /// <summary>Whether the mixer has read anything since the start.</summary>
    public bool HasStarted => _read > 0;

    public long HeldBytes =>
        (_tune?.HeldBytes ?? 0) + (_ring.Length * sizeof(short)) + (_stretch.Length * sizeof(float));

    /// <summary>From the clip's start. Call where the mixer is not reading.</summary>
    public void Begin(bool loop)
    {
        lock (_filling)
        {
            (_written, _read, _end) = (0, 0, loop ? long.MaxValue : clip.SampleCount);
            (_fromStart, _active) = (true, true);
        }
    }

    /// <summary>The mixer is done with it; the filler then lets go of its notes.</summary>
    public void Release() => _active = false;

    /// <summary>The mixer's side. False where the filler has fallen behind, so that the voice waits.</summary>
    public bool TryRead(out short sample)
    {
        if (_read >= Volatile.Read(ref _written))
        {
            sample = 0;
            return false;
        }

        sample = _ring[_read & (RingSamples - 1)];
        Volatile.Write(ref _read, _read + 1);
        return true;
    }

    /// <summary>The filler's side: makes stretches until the ring is full or the clip has ended.</summary>
    public void Fill()
    {
        lock (_filling)
        {
            if (!_active)
            {
                _tune = null;
                return;
            }

            if (clip.Scale is not { } scale)
            {
                return;
            }

            _tune ??= clip.NewTune();
            if (_fromStart)
            {
                _tune.Restart();
                _fromStart = false;
            }

            while (_written < _end && _written - Volatile.Read(ref _read) <= RingSamples - Stretch)
            {
                var stretch = _stretch.AsSpan(0, (int)Math.Min(Stretch, _end - _written));
                _tune.Next(stretch);
                for (var i = 0; i < stretch.Length; i++)
                {
                    _ring[(_written + i) & (RingSamples - 1)] = AudioClip.Stored(stretch[i] * scale);
                }

                Volatile.Write(ref _written, _written + stretch.Length);
            }
        }
    }
}
