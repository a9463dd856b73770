namespace Tillbrook.Content.Kits.Sound;

/// <summary>The reverberation of a small wooden hall: echoes that grow duller each time round, smeared together.</summary>
internal sealed class Room
{
    /// <summary>After this long, nothing is left of a sound.</summary>
    public const int MemorySamples = 4 * AudioClip.SampleRate;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // The lengths are primes, so that no two echoes keep falling together and ring.
    private readonly DelayLine[] _walls = [new(1259), new(1447), new(1657), new(1871)];
    private readonly DelayLine[] _diffusers = [new(241), new(587)];

    /// <summary>Lets the room ring with sound that is not written out, as the end of a loop is heard before its beginning.</summary>
    public void Hear(ReadOnlySpan<float> sound)
    {
        foreach (float sample in sound)
            Echo(sample);
    }

    /// <summary>Takes in one sample, and gives back what the walls send back at the same moment.</summary>
    public float Echo(float sample)
    {
        float echo = 0;
        foreach (var wall in _walls)
        {
            wall.Dulled += (wall.Oldest - wall.Dulled) * Brightness;
            echo += wall.Dulled;
            wall.Push(sample + wall.Dulled * Feedback);
        }

        foreach (var diffuser in _diffusers)
        {
            float fed = echo + diffuser.Oldest * Smear;
            echo = diffuser.Oldest - fed * Smear;
            diffuser.Push(fed);
        }

        return echo / _walls.Length;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Oldest => _samples[_position];
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
