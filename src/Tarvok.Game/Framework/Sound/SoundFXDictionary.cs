namespace Tarvok.Framework;

/// <summary>Sound templates by effect name.</summary>
public class SoundFXDictionary : SerializedDictionary<string, CvSoundEmitter>;
