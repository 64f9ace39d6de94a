namespace Hearthold.Engine;

/// <summary>Chained settings that have nothing to do with size.</summary>
public static class NodeSettings
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name) => Set(node, target => target.Name = name);

        public T Hidden() => Set(node, target => target.SetActive(false));

        public T OnLayer(int layer, int order = 0) =>
            Set(node, target => (target.SortingLayer, target.SortingOrder) = (layer, order));

        /// <summary>Its position in pixels from its parent, y upward, for objects that no layout places.</summary>
        public T Moved(float x, float y) => Set(node, target => target.LocalPosition = Units.FromPixels(x, y));

        public T Scaled(float scale) => Set(node, target => target.LocalScale = new(scale));

        public T Turned(float degrees) => Set(node, target => target.Rotation = degrees);

        public T Faded(float alpha) => Set(node, target => target.Alpha = alpha);

        public T Clipped(float radius = 0) => Set(node, target => target.Mask = new(target, radius));

        public T Holding(params IEnumerable<SceneObject> children) => Set(node, target => target.Add(children));

        /// <summary>Plays a clip whenever the object becomes active.</summary>
        public T Playing(Clip clip) => Set(node, target => target.With(new ClipPlayer(clip) { PlayOnEnable = true }));

        /// <summary>Puts a component on its object, and goes on with that component.</summary>
        public TComponent As<TComponent>(TComponent component) where TComponent : Component
        {
            node.Object.With(component);
            return component;
        }

        /// <summary>Calls back with the canvas's size whenever the object is shown and at every resize.</summary>
        public T Adapting(Action<T, Vector2> adapt) =>
            Set(node, target => target.With(new ResizeListener(size => adapt(node, size))));
    }

    static T Set<T>(T node, Action<SceneObject> change) where T : ISceneNode
    {
        change(node.Object);
        return node;
    }

    sealed class ResizeListener(Action<Vector2> adapt) : Component
    {
        protected override void OnEnable()
        {
            var display = App.Current.Display;
            adapt(display.Size);
            WhileEnabled(display.Resized.Listen(() => adapt(display.Size)));
        }
    }
}
