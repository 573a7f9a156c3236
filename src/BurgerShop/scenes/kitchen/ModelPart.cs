using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>One piece of a model: a unit shape, its colour and where it goes in the model's space.</summary>
public readonly record struct ModelPart(Solid Solid, Rgba Color, Matrix4x4 Transform);
