namespace Engine;

/// <summary>Keeps the tunes' streams filled ahead, on a thread of its own, so that neither frames nor the audio
/// callback make samples.</summary>
internal sealed class StreamFiller
{
    /// <summary>A ring holds some 1.5 s, so this leaves a wide margin.</summary>
    private const int RoundMilliseconds = 40;

    private readonly List<ClipStream> _streams = [];
    private readonly AutoResetEvent _wake = new(false);
    private Thread? _thread;

    public void Add(ClipStream stream)
    {
        lock (_streams)
        {
            if (!_streams.Contains(stream))
            {
                _streams.Add(stream);
            }

            _thread ??= StartThread();
        }

        _ = _wake.Set();
    }

    private Thread StartThread()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Tunes" };
        thread.Start();
        return thread;
    }

    private void Run()
    {
        List<ClipStream> round = [];
        while (true)
        {
            lock (_streams)
            {
                round.AddRange(_streams);
                _ = _streams.RemoveAll(static stream => !stream.IsActive);
            }

            var playing = false;
            foreach (var stream in round)
            {
                Guard.Run(stream, static stream => stream.Fill());
                playing |= stream.IsActive;
            }

            round.Clear();
            _ = _wake.WaitOne(playing ? RoundMilliseconds : Timeout.Infinite);
        }
    }
}
