namespace Lantern.Packer.Sounds;

/// <summary>Something that rings on after a sound.</summary>
interface IEffect
{
    /// <summary>Returns one channel with the effect on it, lengthened by the effect's tail.</summary>
    float[] Apply(float[] dry, int channel);
}
