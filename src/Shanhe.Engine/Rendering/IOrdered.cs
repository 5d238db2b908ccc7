/*
 * Gives implementers such as Camera a number to be ordered by.
 */
namespace Shanhe.Engine.Rendering;

internal interface IOrdered
{
    int Order { get; }
}
