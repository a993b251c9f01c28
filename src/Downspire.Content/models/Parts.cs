namespace Downspire.Content;

/// <summary>The short forms in which models and templates are put together.</summary>
public static class Parts
{
    extension(SceneObject parent)
    {
        /// <summary>Adds an empty child: a bone, a pivot or a group.</summary>
        public SceneObject Joint(string name, float x = 0, float y = 0, float z = 0) => new(name, parent) { LocalPosition = new(x, y, z) };

        /// <summary>Adds a child that shows a mesh, whose origin is the point that the child turns about.</summary>
        public SceneObject Part(string name, Mesh mesh, float x = 0, float y = 0, float z = 0, Material? material = null)
        {
            var part = parent.Joint(name, x, y, z);
            part.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.World });
            return part;
        }

        /// <summary>Sets the object's rotation, in degrees, and returns it.</summary>
        public SceneObject Turned(float x, float y, float z)
        {
            parent.LocalRotation = Turn.Euler(x, y, z);
            return parent;
        }

        /// <summary>Sets the object's scale and returns it.</summary>
        public SceneObject Sized(float scale)
        {
            parent.LocalScale = new Vector3(scale);
            return parent;
        }

        /// <summary>Switches the object off and returns it.</summary>
        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }
    }
}
