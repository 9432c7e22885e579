/*
 * Told when its object loses the selection, before the new one hears.
 */
namespace Pellorium.Engine.Input;

public interface IDeselectHandler
{
    void OnDeselect();
}
