namespace Engine.Audio;

/// <summary>The window applied to samples before the spectrum is taken.</summary>
public enum FftWindow { Rectangular, Triangle, Hamming, Hanning, Blackman, BlackmanHarris }
