namespace Cedar.Platform.Scenes;

/// <summary>
/// Named messages: each calls the method of that name, with that kind of argument, on the components of active
/// objects. Each returns whether anything received it.
/// </summary>
public static class Messages
{
    extension(SceneObject target)
    {
        public bool Send(string name, object? argument = null)
        {
            var received = false;
            for (var i = 0; i < target.Components.Count && target.IsLive; i++)
                received |= NamedMethods.Deliver(target.Components[i], name, argument);
            return received;
        }

        /// <summary>To the object and then each of its ancestors.</summary>
        public bool SendUpwards(string name, object? argument = null)
        {
            var received = false;
            for (var level = target; level is not null; level = level.Parent)
                received |= level.Send(name, argument);
            return received;
        }

        /// <summary>To the object and then everything under it.</summary>
        public bool SendDownwards(string name, object? argument = null)
        {
            var received = target.Send(name, argument);
            for (var i = 0; i < target.Children.Count && target.IsLive; i++)
                received |= target.Children[i].SendDownwards(name, argument);
            return received;
        }
    }
}
