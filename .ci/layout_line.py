#!/usr/bin/env python3
"""One line per scripted run with the counts of its layout report (the desktop's --layout-report)."""
import json
import sys

KINDS = ("covered", "overlapping", "outside", "faint", "captions", "flat", "figures", "unpressable")


def layout_line(name, path):
    try:
        with open(path) as f:
            stages = json.load(f)
        counts = [sum(len(s[k]) for s in stages) for k in KINDS]
    except (OSError, ValueError, KeyError, TypeError) as e:
        return f"layout {name}: not recorded ({e})"
    return f"layout {name}: {len(stages)} stages, " + ", ".join(f"{n} {k}" for n, k in zip(counts, KINDS))


if __name__ == "__main__":
    print(layout_line(sys.argv[1], sys.argv[2]))
