namespace Lantern.Practice.Core;

/// <summary>Something that answers commands.</summary>
public interface IService
{
    void AddRoutes(Router router);
}
