namespace Grimlet.Engine;

/// <summary>Marks what copies of a template share instead of copying: meshes, sprites, clips, sounds, tables.</summary>
public interface IAsset;
