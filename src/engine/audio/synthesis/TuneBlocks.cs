namespace Engine;

/// <summary>
/// A looping tune made from its start, a stretch at a time, with the same sums in the same order as the whole clip,
/// so the same samples to the bit. It holds the notes sounding now and the last second of the mix for the echoes,
/// not the tune. Used by one thread at a time.
/// </summary>
internal sealed class TuneBlocks
{
    private const int Chunk = 1024;

    private readonly SoundRenderer _renderer;
    private readonly float _transposition;
    private readonly NotePlay[] _plays;
    private readonly int[] _order;
    private readonly int[] _echoes;
    private readonly float[] _echoGains;
    private readonly int _reach;
    private readonly int _lead;
    private readonly List<Sounding> _sounding = [];
    private readonly float[] _note = new float[Chunk];
    private readonly float[] _dry;
    private long _dryMade;
    private long _made;
    private long _nextStart;
    private int _nextPlay;

    public TuneBlocks(SoundRenderer renderer, float transposition)
    {
        (_renderer, _transposition) = (renderer, transposition);
        _plays = [.. renderer.Plays];
        _order = [.. Enumerable.Range(0, _plays.Length).OrderBy(play => _plays[play].At)];
        var recipe = renderer.Recipe;
        var echoes = recipe.Echo > 0f ? SoundRenderer.Echoes : 0;
        _echoes = [.. Enumerable.Range(1, echoes).Select(echo => SoundRenderer.ToSamples(echo * recipe.EchoTime))];
        _echoGains = [.. Enumerable.Range(1, echoes).Select(echo => MathF.Pow(recipe.Echo, echo))];
        _reach = _echoes.Length > 0 ? _echoes.Max() : 0;

        // A note that started this far before the tune's start can still sound in the first echo of it.
        _lead = _reach + (_plays.Length > 0 ? _plays.Max(renderer.NoteSamples) : 0);
        _dry = new float[(int)BitOperations.RoundUpToPowerOf2((uint)(_reach + Chunk))];
        Restart();
    }

    public int Samples => _renderer.Samples;

    /// <summary>The bytes of mix and notes held.</summary>
    public long HeldBytes => (_dry.Length + _note.Length) * (long)sizeof(float);

    /// <summary>Back to the tune's start.</summary>
    public void Restart()
    {
        _sounding.Clear();
        _dryMade = -_lead;
        var pass = FloorDivide(_dryMade, Samples);
        (_nextPlay, _nextStart) = (0, pass * Samples);
        SkipStartsBefore(_dryMade);
        _made = 0;
    }

    /// <summary>The loudest sample of the whole tune before it is scaled.</summary>
    public float Loudest()
    {
        Restart();
        var loudest = 0f;
        Span<float> block = stackalloc float[Chunk];
        for (var left = Samples; left > 0; left -= block.Length)
        {
            var part = block[..Math.Min(left, block.Length)];
            Next(part);
            foreach (var sample in part)
            {
                loudest = MathF.Max(loudest, MathF.Abs(sample));
            }
        }

        return loudest;
    }

    /// <summary>The unscaled mix with its echoes, on from where the last stretch ended, round the loop.</summary>
    public void Next(Span<float> into)
    {
        while (!into.IsEmpty)
        {
            var part = into[..Math.Min(into.Length, Chunk)];
            MakeDry(_made + part.Length);
            var mask = _dry.Length - 1;
            for (var i = 0; i < part.Length; i++)
            {
                var at = _made + i;
                var sample = _dry[at & mask];
                for (var echo = 0; echo < _echoes.Length; echo++)
                {
                    sample += _dry[(at - _echoes[echo]) & mask] * _echoGains[echo];
                }

                part[i] = sample;
            }

            _made += part.Length;
            into = into[part.Length..];
        }
    }

    /// <summary>Adds every note that sounds up to <paramref name="until"/> into the mix held, note by note.</summary>
    private void MakeDry(long until)
    {
        var mask = _dry.Length - 1;
        while (_dryMade < until)
        {
            var end = Math.Min(until, _dryMade + Chunk);
            for (var at = _dryMade; at < end; at++)
            {
                _dry[at & mask] = 0f;
            }

            StartNotesBefore(end);
            for (var i = 0; i < _sounding.Count; i++)
            {
                var note = _sounding[i];
                var from = Math.Max(note.Start + note.Made, _dryMade);
                var count = (int)Math.Min(end - from, note.Note.Left);
                if (count <= 0)
                {
                    continue;
                }

                var samples = _note.AsSpan(0, count);
                note.Note.Render(samples);
                note.Made += count;
                var gain = _plays[note.Play].Gain;
                for (var k = 0; k < count; k++)
                {
                    _dry[(from + k) & mask] += samples[k] * gain;
                }
            }

            _ = _sounding.RemoveAll(static note => note.Note.Left == 0);
            _dryMade = end;
        }
    }

    /// <summary>
    /// Kept in the order the whole clip adds them: by play, and of two passes of one play, the later start first.
    /// </summary>
    private void StartNotesBefore(long end)
    {
        while (_order.Length > 0 && _nextStart + _plays[_order[_nextPlay]].At < end)
        {
            var index = _order[_nextPlay];
            var play = _plays[index];
            var start = _nextStart + play.At;
            var note = new Sounding(index, start, new SoundingNote(
                _renderer.VoiceOf(play), _renderer.PitchOf(play, _transposition), _renderer.NoteSamples(play)));
            var at = 0;
            while (at < _sounding.Count && !_sounding[at].ComesAfter(index, start))
            {
                at++;
            }

            _sounding.Insert(at, note);
            Advance();
        }
    }

    private void SkipStartsBefore(long at)
    {
        while (_order.Length > 0 && _nextStart + _plays[_order[_nextPlay]].At < at)
        {
            Advance();
        }
    }

    private void Advance()
    {
        if (++_nextPlay == _order.Length)
        {
            (_nextPlay, _nextStart) = (0, _nextStart + Samples);
        }
    }

    private static long FloorDivide(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);

    private sealed class Sounding(int play, long start, SoundingNote note)
    {
        public int Play { get; } = play;

        public long Start { get; } = start;

        public SoundingNote Note { get; } = note;

        public bool ComesAfter(int play, long start) => Play > play || (Play == play && Start < start);

        /// <summary>How many of its samples are in the mix.</summary>
        public int Made { get; set; }
    }
}
