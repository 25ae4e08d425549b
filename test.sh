#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to `dotnet test`, for example: ./test.sh --filter Rebinding
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual display, a software OpenGL driver, the X libraries that SDL loads, and a way to press keys;
# the tests of a read-only data folder need chattr, since permissions do not bind root.
packages=(xvfb xdotool libgl1 libglx-mesa0 libegl1 libegl-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 e2fsprogs)

install_missing_packages() {
    local package missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
    install_missing_packages
fi

dotnet test Zeltrix.slnx -c Release --nologo "$@"
