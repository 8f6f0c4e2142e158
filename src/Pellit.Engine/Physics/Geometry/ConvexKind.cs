/*
 * Selects which formulas a ConvexShape uses and how its fields are read.
 */
namespace Halvorne.Pellit.Engine.Physics;

enum ConvexKind : byte { Box, Capsule, Triangle }
