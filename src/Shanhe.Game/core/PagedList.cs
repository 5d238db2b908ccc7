/*
 * Copies one page, counted from 0, out of a source and keeps the totals for paging.
 */
namespace Shanhe.Game.Core;

/// <summary>One page of a longer list.</summary>
public sealed class PagedList<T> : List<T>
{
    public PagedList(IEnumerable<T>? source, int pageIndex, int pageSize)
    {
        // A null or empty source leaves every number at 0, even the page index asked for.
        if (source?.ToList() is not { Count: > 0 } all) return;
        (PageIndex, PageSize, TotalCount) = (pageIndex, pageSize, all.Count);
        // Rounds up: 21 items at 10 a page give 30 / 10 = 3 pages.
        TotalPages = (TotalCount + pageSize - 1) / pageSize;
        AddRange(all.Skip(pageIndex * pageSize).Take(pageSize));
    }

    public int PageIndex { get; }
    public int PageSize { get; }
    public int TotalCount { get; }
    public int TotalPages { get; }
    public bool HasPreviousPage => PageIndex > 0;
    public bool HasNextPage => PageIndex + 1 < TotalPages;
}
