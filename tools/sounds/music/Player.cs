namespace Starwhisker.Sounds;

/// <summary>An instrument with its place in the mix, sounding a number of octaves above what is written.</summary>
internal sealed record Player(Instrument Instrument, double Gain, double Pan = 0, int Octave = 0);
