"""Regenerates every file the cast generator writes: the cast's pictures, rigs, actor and effect templates and
the look-sheet scenes. Needs only Python 3.

    python3 tools/castgen/generate.py           rewrites the generated files in the repository
    python3 tools/castgen/generate.py --check   writes them into a temporary folder and compares them with the
                                                committed ones; exits 1 naming every file that differs

Run it from anywhere; it finds the repository root itself.
"""
import contextlib
import filecmp
import io
import os
import shutil
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
sys.path.insert(0, HERE)

import write_art  # noqa: E402
import write_effects  # noqa: E402
import write_rigs  # noqa: E402
import write_sheets  # noqa: E402
import write_templates  # noqa: E402

WRITERS = (write_art, write_rigs, write_templates, write_effects, write_sheets)


def generate(folder):
    """Runs every writer with the given folder as the repository root; returns the files written, relative."""
    here, argv = os.getcwd(), sys.argv
    os.chdir(folder)
    sys.argv = ["generate"]
    try:
        with contextlib.redirect_stdout(io.StringIO()):
            for writer in WRITERS:
                writer.main()
    finally:
        os.chdir(here)
        sys.argv = argv
    written = []
    for dirpath, _, files in os.walk(folder):
        for name in files:
            written.append(os.path.relpath(os.path.join(dirpath, name), folder))
    return sorted(written)


def main():
    check = "--check" in sys.argv[1:]
    with tempfile.TemporaryDirectory(prefix="castgen-") as scratch:
        written = generate(scratch)
        changed = [f for f in written
                   if not os.path.isfile(os.path.join(ROOT, f))
                   or not filecmp.cmp(os.path.join(scratch, f), os.path.join(ROOT, f), shallow=False)]
        # The folders the generator writes are its own: a file there it no longer writes is likely left over.
        folders = {os.path.dirname(f) for f in written}
        left = sorted(os.path.relpath(os.path.join(ROOT, d, n), ROOT) for d in folders if os.path.isdir(os.path.join(ROOT, d))
                      for n in os.listdir(os.path.join(ROOT, d))
                      if os.path.isfile(os.path.join(ROOT, d, n)) and os.path.join(d, n) not in written)
        for f in left:
            print("castgen: note: " + f + " lies among the generated files but is not written by tools/castgen")
        if check:
            if changed:
                print("castgen: the committed cast differs from what tools/castgen writes; "
                      "run python3 tools/castgen/generate.py and commit the result:")
                for f in changed:
                    print("  " + f + ("" if os.path.isfile(os.path.join(ROOT, f)) else " (missing)"))
                return 1
            print(f"castgen: {len(written)} generated files match")
            return 0
        for f in changed:
            os.makedirs(os.path.dirname(os.path.join(ROOT, f)), exist_ok=True)
            shutil.copyfile(os.path.join(scratch, f), os.path.join(ROOT, f))
            print("wrote " + f)
        print(f"castgen: {len(written)} generated files, {len(changed)} changed")
    return 0


if __name__ == "__main__":
    sys.exit(main())
