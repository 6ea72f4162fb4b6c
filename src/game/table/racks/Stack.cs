using Zorvik.Engine;

namespace Zorvik;

/// <summary>The draw pile, which the player touches to draw.</summary>
public sealed class Stack(StackView view) : Component
{
    public void updateCount() => view.Count = GameData.stack.Count;

    public void setActive(bool val) => view.Owner.Active = Owner.Active = val;
}
