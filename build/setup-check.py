#!/usr/bin/env python3
"""Fails when the game loaded a library that no line of build/packages.tsv brings onto a fresh machine.

Reads /proc/PID/maps copies of a running game, finds the Debian package of every shared library in them, and
accepts a package only when the list names it, a listed package depends on it (recursively), or a fresh
machine has it anyway (Debian's required and important packages, and what the .NET SDK itself needs).
Usage: build/setup-check.py MAPS [MAPS ...]
"""
import os, re, subprocess, sys

HERE = os.path.dirname(os.path.abspath(__file__))
# What the .NET SDK needs to run at all, so a machine with only the SDK has them.
SDK_NEEDS = {"libc6", "libgcc-s1", "libstdc++6", "zlib1g", "libssl3", "ca-certificates", "tzdata"}


def listed():
    names = []
    with open(os.path.join(HERE, "packages.tsv"), encoding="utf-8") as f:
        for line in f:
            if line.strip() and not line.startswith("#"):
                names.append(line.split("\t")[0])
    return names


def installed_name(pattern):
    out = subprocess.run(["dpkg-query", "-W", "-f=${Package} ${Status}\n", pattern],
                         capture_output=True, text=True).stdout
    return [l.split()[0] for l in out.splitlines() if l.endswith("install ok installed")]


def closure(roots):
    seen, todo = set(), list(roots)
    while todo:
        name = todo.pop()
        if name in seen:
            continue
        seen.add(name)
        out = subprocess.run(["dpkg-query", "-W", "-f=${Depends},${Pre-Depends}", name],
                             capture_output=True, text=True).stdout
        for alternative in out.split(","):
            for dep in alternative.split("|"):
                dep = re.sub(r"\(.*?\)|:any", "", dep).strip()
                # The first installed alternative is the one the machine really uses.
                if dep and installed_name(dep):
                    todo.append(dep)
                    break
    return seen


def essential():
    out = subprocess.run(["dpkg-query", "-W", "-f=${Package} ${Priority} ${Essential}\n"],
                         capture_output=True, text=True).stdout
    names = set()
    for line in out.splitlines():
        fields = line.split(" ")
        if len(fields) >= 2 and (fields[1] in ("required", "important") or fields[-1] == "yes"):
            names.add(fields[0])
    return names


def owner(path):
    for candidate in (path, re.sub(r"^/usr/lib/", "/lib/", path)):
        out = subprocess.run(["dpkg-query", "-S", candidate], capture_output=True, text=True)
        if out.returncode == 0:
            return out.stdout.split(":")[0].split(",")[0].strip()
    return None


def main(maps):
    libraries = set()
    for m in maps:
        with open(m, encoding="utf-8", errors="replace") as f:
            for line in f:
                parts = line.split()
                path = parts[-1] if parts else ""
                if ".so" in path and path.startswith("/usr/"):
                    libraries.add(os.path.realpath(path))
    if not libraries:
        print("setup-check: no system library in the maps; was the game running?")
        return 1
    roots = set()
    for name in listed():
        roots.update(installed_name(name) or installed_name(name + "*") or [name])
    allowed = closure(roots | SDK_NEEDS) | essential()
    missing = {}
    for lib in sorted(libraries):
        package = owner(lib)
        if package is None:
            continue  # the SDK's own files, not from a package
        base = package.split(":")[0]
        if base not in allowed:
            missing.setdefault(base, lib)
    for package, lib in sorted(missing.items()):
        print(f"setup-check: the game loads {lib} from {package}, which build/packages.tsv does not bring")
    print(f"setup-check: {len(libraries)} libraries, {len(missing)} from packages the list lacks")
    return 1 if missing else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
