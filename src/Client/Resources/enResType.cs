namespace Lantern.Client.Resources;

/// <summary>The kind of object that is asked of a pack.</summary>
public enum enResType
{
    /// <summary>A <see cref="Picture"/>.</summary>
    enResType_Texture = 1,

    /// <summary>A byte array.</summary>
    enResType_Bytes = 2,

    /// <summary>The name of a page template, as the pack spells it.</summary>
    enResType_Prefab = 3,

    /// <summary>A <see cref="Engine.Audio.Clip"/>.</summary>
    enResType_Sound = 4,
}
