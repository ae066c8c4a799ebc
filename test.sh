#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The tests open real windows on a virtual X server with software OpenGL, and click them from outside.
packages=(xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

install_missing_packages() {
    local missing=() as_root=() package
    for package in "${packages[@]}"; do
        [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "Installing what the tests need: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

if [[ $(uname) != Linux ]]; then
    echo "The tests that click a real window need Linux with Xvfb, Mesa and xdotool, and are skipped here."
elif command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; then
    install_missing_packages
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
    echo "The tests need Xvfb, xdotool, and Mesa with GLX and EGL. Install them and run this again." >&2
    exit 1
fi

# A test starts the published game, as someone who was handed its folder would.
if [[ $(uname) == Linux ]]; then
    export PELMORA_PUBLISHED=$PWD/artifacts/test-publish
    dotnet publish src/Pelmora.Desktop --use-current-runtime -o "$PELMORA_PUBLISHED"
fi

dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin' src/Pelmora/generated
# The whole game's frames at rest are counted apart, each time with the runtime's code fixed for the whole run.
at_rest=Pelmora.Tests.AllocationTests
dotnet test -c Release --no-build --filter "FullyQualifiedName!~$at_rest"

# The runtime swaps code for better code on a thread of its own, at a time that depends on how busy the machine is, and
# unoptimised code boxes what optimised code does not. So those frames are counted once with code optimised from the start,
# and once with optimising switched off.
DOTNET_TieredCompilation=0 dotnet test -c Release --no-build tests/Pelmora.Tests --filter "FullyQualifiedName~$at_rest"
DOTNET_ReadyToRun=0 DOTNET_TC_CallCounting=0 dotnet test -c Release --no-build tests/Pelmora.Tests --filter "FullyQualifiedName~$at_rest"
