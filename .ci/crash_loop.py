#!/usr/bin/env python3
"""Kill -9 loop: the game taps and buys headless, is killed at a random moment, and must then show a whole
store that still holds every value it had committed (as its own dump-store wrote them just before).

Usage: crash_loop.py GAME_DLL [CYCLES]
"""
import json
import os
import random
import shutil
import signal
import sqlite3
import subprocess
import sys
import tempfile
import time

GAME = sys.argv[1]
CYCLES = int(sys.argv[2]) if len(sys.argv) > 2 else 10
PREFIX = "Tumblewick"
TAP_ROW = ("ClickButton" + PREFIX + "_level", "ClickButton" + PREFIX + "_cost", "GoldTapClick" + PREFIX)


def script(dumps):
    lines = ["frames 200", "key G", "press Tab_0", "wait 1"]
    for i in range(4000):
        if i % 20 == 19:
            lines.append("key G")  # hearts enough to keep buying
        # Three taps, the tap upgrade, the first tap-bonus row, the level-up card's OK spot, then a dump.
        lines += ["key C", "key C", "key C", "tap 562 696", "tap 562 840", "tap 226 864",
                  f"dump-store {dumps}/dump-{i:05d}.json"]
    return "\n".join(lines) + "\n"


def run(args, **kw):
    return subprocess.run(["dotnet", GAME, *args], capture_output=True, text=True, timeout=120, **kw)


def read_store(data):
    """Reads a copy of the store as the next start would find it (the copy takes any WAL recovery)."""
    copy = tempfile.mkdtemp(prefix="crash-copy-")
    try:
        for suffix in ("", "-wal"):
            src = os.path.join(data, "store.db" + suffix)
            if os.path.exists(src):
                shutil.copy(src, os.path.join(copy, "store.db" + suffix))
        con = sqlite3.connect(os.path.join(copy, "store.db"))
        check = con.execute("PRAGMA integrity_check").fetchone()[0]
        rows = con.execute("SELECT key, int_value, text_value FROM entries").fetchall()
        con.close()
        return check, {k: (i if i is not None else t) for k, i, t in rows}
    finally:
        shutil.rmtree(copy, ignore_errors=True)


def newest_dump(dumps):
    for name in sorted(os.listdir(dumps), reverse=True):
        try:
            with open(os.path.join(dumps, name)) as f:
                d = json.load(f)
            return name, {k: (v["int"] if "int" in v else v["text"]) for k, v in d.items()}, all_dumps(dumps)
        except (json.JSONDecodeError, KeyError):
            continue  # the dump the kill interrupted
    return None, None, []


def all_dumps(dumps):
    seen = []
    for name in sorted(os.listdir(dumps)):
        try:
            with open(os.path.join(dumps, name)) as f:
                d = json.load(f)
            seen.append({k: (v["int"] if "int" in v else v["text"]) for k, v in d.items()})
        except (json.JSONDecodeError, KeyError):
            pass
    return seen


def main():
    start = time.monotonic()
    work = tempfile.mkdtemp(prefix="crash-loop-")
    data = os.path.join(work, "data")
    os.makedirs(data)
    failures, killed, checked = [], 0, 0
    for cycle in range(CYCLES):
        dumps = os.path.join(work, f"dumps-{cycle}")
        os.makedirs(dumps)
        path = os.path.join(work, f"play-{cycle}.txt")
        with open(path, "w") as f:
            f.write(script(dumps))
        game = subprocess.Popen(["dotnet", GAME, "--data-dir", data, "--headless", "--script", path],
                                stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        while not os.listdir(dumps) and game.poll() is None:
            time.sleep(0.02)
        time.sleep(random.uniform(0.05, 1.2))
        if game.poll() is None:
            game.send_signal(signal.SIGKILL)
            killed += 1
        game.wait()

        check, stored = read_store(data)
        if check != "ok":
            failures.append(f"cycle {cycle}: integrity_check says {check}")
            continue
        name, dump, seen = newest_dump(dumps)
        if dump is None:
            failures.append(f"cycle {cycle}: no dump was written before the kill")
            continue
        for key, value in dump.items():
            checked += 1
            if key not in stored:
                failures.append(f"cycle {cycle}: {key} was committed ({name}) and is gone")
            elif key.endswith("_level") and int(stored[key]) < int(value):
                failures.append(f"cycle {cycle}: {key} went back from {value} to {stored[key]}")
        # All-or-nothing: the tap row's level, price and income are a set some dump saw together.
        triple = tuple(stored.get(k) for k in TAP_ROW)
        same_level = [tuple(d.get(k) for k in TAP_ROW) for d in seen if d.get(TAP_ROW[0]) == triple[0]]
        if same_level and triple not in same_level:
            failures.append(f"cycle {cycle}: mixed tap row {triple}, seen {same_level[:2]}")

        log_size = os.path.getsize(os.path.join(data, "brindlecot.log"))
        after = os.path.join(work, f"after-{cycle}.json")
        with open(os.path.join(work, "check.txt"), "w") as f:
            f.write(f"frames 2\ndump-store {after}\n")
        result = run(["--data-dir", data, "--headless", "--script", os.path.join(work, "check.txt")])
        with open(os.path.join(data, "brindlecot.log")) as f:
            f.seek(log_size)
            new_log = f.read()
        if result.returncode != 0:
            failures.append(f"cycle {cycle}: the next start failed ({result.returncode}): {result.stdout}{result.stderr}")
        for bad in ("damaged", "not saved", "could not"):
            if bad in new_log:
                failures.append(f"cycle {cycle}: the next start logged '{bad}': {new_log.strip()[:200]}")

    seconds = time.monotonic() - start
    shutil.rmtree(work, ignore_errors=True)
    print(f"crash loop: {CYCLES} cycles, {killed} kill -9, {checked} committed values checked, "
          f"{len(failures)} failures, {seconds:.1f} s")
    for f in failures:
        print("  " + f)
    if seconds > 60:
        print("crash loop: took over a minute")
        return 1
    return 1 if failures else 0


if __name__ == "__main__":
    sys.exit(main())
