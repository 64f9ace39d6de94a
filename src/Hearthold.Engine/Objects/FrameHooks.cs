namespace Hearthold.Engine;

/// <summary>A component that acts every frame while it is enabled.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that acts every frame, after all updates and routines.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that acts every <see cref="Time.FixedStep"/> of game time.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

interface IAnimate
{
    void Animate(float delta, int frame);
}
