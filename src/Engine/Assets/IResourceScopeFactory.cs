namespace Pellorium.Engine.Assets;

/// <summary>Begins resource scopes; see <see cref="IResourceScope"/>.</summary>
public interface IResourceScopeFactory
{
    IResourceScope BeginScope();
}
