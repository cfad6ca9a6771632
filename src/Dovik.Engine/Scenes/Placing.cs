namespace Dovik.Engine.Scenes;

/// <summary>
/// The words of a layout expression. Each returns what it was given, so that a screen is one nested expression.
/// The edge words give the gap to the parent's edge and leave the pivot in the middle, so size an element first.
/// </summary>
public static class Placing
{
    extension<T>(T element)
        where T : IElement
    {
        public T Named(string name) => element.Do(node => node.Name = name);

        /// <summary>Adds children, from back to front.</summary>
        public T With(params IEnumerable<IElement?> children)
        {
            foreach (var child in children.OfType<IElement>())
                element.Node.Add(child);
            return element;
        }

        /// <summary>Puts further components on the element's own node.</summary>
        public T Having(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                element.Node.Attach(component);
            return element;
        }

        public T Inactive() => element.Do(node => node.SetActive(false));

        public T Sized(float width, float height) => element.Do(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T Scaled(float scale) => element.Do(node => node.Scale = new Vector2(scale));

        public T Turned(float degrees) => element.Do(node => node.Rotation = degrees);

        /// <summary>Sets the position: from the parent's middle, unless the anchors were moved.</summary>
        public T At(float x, float y) => element.Do(node => node.Position = new Vector2(x, y));

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public T Pivoted(float x, float y) => element.Do(node =>
        {
            var pivot = new Vector2(x, y);
            node.Position += (pivot - node.Pivot) * node.Size;
            node.Pivot = pivot;
        });

        public T Left(float gap = 0) => element.Do(node => Pin(node, axis: 0, edge: 0, gap));

        public T Right(float gap = 0) => element.Do(node => Pin(node, axis: 0, edge: 1, -gap));

        public T Top(float gap = 0) => element.Do(node => Pin(node, axis: 1, edge: 0, gap));

        public T Bottom(float gap = 0) => element.Do(node => Pin(node, axis: 1, edge: 1, -gap));

        public T FillWidth(float left = 0, float? right = null) =>
            element.Do(node => Stretch(node, axis: 0, left, right ?? left));

        public T FillHeight(float top = 0, float? bottom = null) =>
            element.Do(node => Stretch(node, axis: 1, top, bottom ?? top));

        public T Fill(float margin = 0) => element.FillWidth(margin).FillHeight(margin);

        private T Do(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }

    internal static void Pin(Node node, int axis, float edge, float offset)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, edge);
        node.AnchorMax = node.AnchorMax.WithElement(axis, edge);
        node.Position = node.Position.WithElement(axis, offset + (node.Pivot[axis] - edge) * node.Size[axis]);
    }

    private static void Stretch(Node node, int axis, float before, float after)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.Position = node.Position.WithElement(axis, before - (before + after) * node.Pivot[axis]);
        node.Size = node.Size.WithElement(axis, -before - after);
    }
}
