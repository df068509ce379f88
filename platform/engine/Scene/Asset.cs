namespace Quarn;

/// <summary>Data that scene objects share: a picture, a sound, a text.</summary>
public abstract class Asset : EngineObject;
