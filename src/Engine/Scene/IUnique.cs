namespace LetterMeadow.Engine;

/// <summary>
/// A node that <see cref="Runtime.Find{T}"/> knows by its class from the moment it joins the tree, shown or hidden, until it is
/// destroyed. While one lives, a second of its class is not registered.
/// </summary>
public interface IUnique;
